namespace Quiltara.Game;

/// <summary>
/// Chooses among seven advert providers, from before mediation did that. Only the offerwall's can still show an advert.
/// Providers are numbered from 1.
/// </summary>
public abstract class ProviderCascade : Component
{
    protected const int ProviderCount = 7;
    protected const int OfferwallProvider = 3;

    /// <summary>Seconds until the next look at the providers.</summary>
    public float monitorTimeLength;

    /// <summary>The provider chosen last.</summary>
    protected int Current { get; set; }

    protected abstract string Placement { get; }

    /// <summary>Each provider's switch (0 or 1) or priority (up to 7), in the order of their numbers.</summary>
    protected abstract int[] Priorities { get; }

    protected bool IsOfferwallReady => IsOfferwallOn && TJ.Instance.IsPlacementAvailable(Placement);

    private bool IsOfferwallOn => TJ.Instance is not null && Priorities[OfferwallProvider - 1] != 0;

    /// <summary>Moves on to the provider whose turn it is; false if none has an advert.</summary>
    public virtual bool SetNextAdToPlay()
    {
        var priorities = Priorities;
        if (priorities.All(value => value is 0 or 1))
            return StepInTurn();

        for (var priority = ProviderCount; priority >= 1; priority--)
        {
            var provider = Current;
            for (var step = 0; step < ProviderCount; step++)
            {
                provider = After(provider);
                if (priorities[provider - 1] != priority || !HasAdvert(provider))
                    continue;
                Current = provider;
                return true;
            }
        }
        return false;
    }

    protected bool HasAdvert(int provider) => provider == OfferwallProvider && IsOfferwallReady;

    protected bool ShowNext(Action<string> completion)
    {
        var found = SetNextAdToPlay();
        if (found && Current == OfferwallProvider)
            TJ.Instance.ShowPlacement(Placement, completion);
        return found;
    }

    protected void RequestIfNeeded()
    {
        if (IsOfferwallOn && !IsOfferwallReady && !TJ.Instance.IsRequestingPlacement)
            TJ.Instance.RequestPlacement(Placement);
    }

    protected IEnumerator Monitor(float period)
    {
        while (true)
        {
            yield return Wait.Seconds(monitorTimeLength);
            RequestIfNeeded();
            monitorTimeLength = period;
        }
    }

    private static int After(int provider) => provider is >= 0 and < ProviderCount ? provider + 1 : 1;

    private bool StepInTurn()
    {
        for (var step = 0; step <= ProviderCount; step++)
        {
            Current = After(Current);
            if (HasAdvert(Current))
                return true;
        }
        return false;
    }
}
