namespace Quiltara.Common;

/// <summary>The advert mediation module.</summary>
public sealed class ALM : Component
{
    /// <summary>The single instance.</summary>
    public static ALM Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    // TODO(store): accept the next impression's parameter.
    public void SetFirebaseParameterForInterstitialImpression(string parameterName, string parameterValue) { }

    // TODO(store): accept the next impression's parameter.
    public void SetFirebaseParameterForRewardedImpression(string parameterName, string parameterValue) { }
}
