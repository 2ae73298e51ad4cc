namespace Quiltara.Game;

/// <summary>Adds the components that only the first store's edition has.</summary>
public sealed class AddGoogleItems : Component
{
    protected override void OnCreate()
    {
        if (!AndroidUtils.isAmazonBuild)
            new SceneObject("GoogleReviewSystem", Transform).AddComponent<AndroidReview>();
    }
}

/// <summary>Passes on the messages that the platform sends to the game.</summary>
public sealed class NativeMessageHandler : Component
{
    public static event Action<string> onMessage = _ => { };

    public static NativeMessageHandler? instance { get; private set; }

    public void HandleMessage(string message) => onMessage(message);

    protected override void OnCreate() => instance = this;
}

/// <summary>The place for a second attribution service; this edition has none.</summary>
public sealed class Attribution : Component
{
    public static Attribution? Instance { get; private set; }

    public void TrackNumCompleted(int count) { }

    protected override void OnCreate() => Instance = this;
}

// Other editions give these components their behaviour; in this one they do nothing.
public sealed class AddAmazonItems : Component;

public sealed class AmazonIAPHelper : Component;

public sealed class WP8Admob : Component;

public sealed class WP8FacebookHelper : Component;

public sealed class WP8IAPHelper : Component;

public sealed class WP8Quit : Component;

public sealed class RVReport : Component;
