/*
 * Makes a job for each licence text, copied from the packages or content/licences, and one for a
 * credits page put together from the icon sets' info.json. The texts are read while the jobs are
 * listed, not when they run, since a job's text also serves as its inputs.
 */
using System.Text.Json.Nodes;

namespace Quiltara.Content;

/// <summary>The credits and licence texts that ship with the game.</summary>
internal static class Licences
{
    public static IEnumerable<BuildJob> Jobs(Workspace workspace)
    {
        BuildJob Copy(string name, params string[] path) =>
            BuildJob.Text($"licences/{name}", File.ReadAllText(Path.Combine(path)));

        yield return Copy("Nunito.txt", workspace.NodeModules, "@expo-google-fonts", "nunito", "LICENSE_FONT");
        yield return Copy("Emojibase.txt", workspace.NodeModules, "emojibase-data", "LICENSE");
        // Subfolders are searched but dropped from the output name, so two files of the same name
        // clash and the build reports them as made twice.
        foreach (string file in workspace.Files("licences", "*.txt"))
            yield return Copy(Path.GetFileName(file), file);

        var credits = Illustrations.ColourSets.Append(Illustrations.GlyphSet).Select(set => Credit(workspace, set));
        yield return BuildJob.Text(
            "licences/Illustrations.txt",
            "Quiltara's pictures and puzzles include drawings from these sets, scaled, recoloured and combined.\n\n"
                + string.Join('\n', credits)
        );
    }

    private static string Credit(Workspace workspace, string set)
    {
        JsonNode info = JsonNode.Parse(
            File.ReadAllText(Path.Combine(workspace.NodeModules, "@iconify-json", set, "info.json"))
        )!;
        // The author and license objects must exist, or the lookups below throw; a missing name,
        // title or url just leaves a gap in the text.
        JsonNode author = info["author"]!,
            licence = info["license"]!;
        return $"{info["name"]}\n  by {author["name"]}, {author["url"]}\n  {licence["title"]}, {licence["url"]}\n";
    }
}
