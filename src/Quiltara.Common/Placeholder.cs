namespace Quiltara.Common;

// TODO(foundation): remove once the project has a type of its own.
public static class CommonPlaceholder;
