namespace Quiltara.Engine;

// TODO(foundation): remove once the project has a type of its own.
public static class EnginePlaceholder;
