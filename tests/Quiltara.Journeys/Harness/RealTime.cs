namespace Quiltara.Journeys;

/// <summary>Tests that race a real window. They run alone, because the other journeys would starve it of frames.</summary>
[CollectionDefinition(nameof(RealTime), DisableParallelization = true)]
public class RealTime;
