/*
 * Runs one build under the cache's lock: it returns early if nothing was touched, else lets the
 * sources declare their content, plans jobs from that and runs them in parallel. Mistakes gather
 * in one Problems object, and any found before the jobs start ends the build with no asset
 * written.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quiltara.Content;

/// <summary>Turns content/ into the game's assets.</summary>
public static class ContentBuild
{
    /// <summary>Builds whatever is out of date. The assets of faulty sources stay as they were.</summary>
    public static Problems Run(Workspace workspace, IContentSource[] sources, Action<string> progress)
    {
        var problems = new Problems();
        var cache = new BuildCache(workspace);
        using IDisposable turn = cache.Lock();
        // Taken before the sources are read, so an edit made during the build leaves an outdated
        // stamp and the next build looks again.
        string stamp = cache.SourceStamp();
        if (cache.IsCurrent(stamp))
            return problems;

        List<BuildJob> jobs = Plan(workspace, Declare(workspace, sources, problems), cache, problems);
        // Jobs run side by side, and a job's note is named after its first output, so twins would
        // overwrite each other's file and note. "data/A.txt" and "data/a.txt" count as twins.
        foreach (
            var twins in jobs.GroupBy(job => job.Outputs[0], StringComparer.OrdinalIgnoreCase)
                .Where(twins => twins.Count() > 1)
        )
            problems.Add(null, $"{twins.Key} is made twice (some file systems ignore case)");
        if (problems.Any)
            return problems;

        // Without buffering a thread takes one job at a time, so quick jobs don't wait in a batch
        // behind a slow one.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, job => problems.Try(null, () => Run(job, cache, progress)));
        if (!problems.Any)
        {
            // Deleting comes first because the mark also covers the assets on disk. After a
            // failure neither runs, so old assets stay and the next build tries again.
            cache.RemoveAllBut(jobs.SelectMany(job => job.Outputs));
            cache.MarkCurrent(stamp);
        }
        return problems;
    }

    /// <summary>Everything that the sources declare, in their order.</summary>
    public static Declarations Declare(Workspace workspace, IContentSource[] sources, Problems problems)
    {
        // The lists aren't thread-safe, so each source fills its own; joining them in source order
        // keeps the result independent of timing.
        Declarations[] parts = [.. sources.Select(_ => new Declarations())];
        Parallel.For(0, sources.Length, i => problems.Try(null, () => sources[i].Declare(workspace, parts[i])));

        var all = new Declarations();
        foreach (Declarations part in parts)
        {
            all.Pictures.AddRange(part.Pictures);
            all.Texts.AddRange(part.Texts);
            all.DataFiles.AddRange(part.DataFiles);
        }
        return all;
    }

    private static List<BuildJob> Plan(
        Workspace workspace,
        Declarations declared,
        BuildCache cache,
        Problems problems
    ) =>
        [
            .. AtlasBuilder.Jobs(workspace, declared.Pictures, cache, problems),
            .. FontBuilder.Jobs(workspace, problems),
            BuildJob.Text(
                "data/ingametext.txt",
                TextTable.Merge(declared.Texts, FontBuilder.Characters(workspace), problems)
            ),
            .. declared.DataFiles.Select(file => BuildJob.Text($"data/{file.Name}.txt", file.Text)),
            .. SoundEffects.Jobs(workspace, problems),
            .. Score.Jobs(workspace, problems),
            .. Licences.Jobs(workspace),
        ];

    private static void Run(BuildJob job, BuildCache cache, Action<string> progress)
    {
        var watch = Stopwatch.StartNew();
        if (cache.Run(job))
            progress($"{job.Outputs[0]} ({watch.ElapsedMilliseconds} ms)");
    }
}
