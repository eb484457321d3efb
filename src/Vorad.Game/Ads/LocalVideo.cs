namespace Vorad.Game.Ads;

/// <summary>One showing of the built-in card. It holds the game still and takes its keys until it has run out or is skipped.</summary>
public sealed class LocalVideo(Action<ShowResult>? onResult) : Component
{
    public const float Seconds = 5;

    /// <summary>Watching it to its end earns something.</summary>
    public bool IsRewarded { get; init; }

    /// <summary>How many were shown before it.</summary>
    public int Number { get; init; }

    /// <summary>In real seconds.</summary>
    public float Elapsed { get; private set; }

    public bool IsOver { get; private set; }

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnEnable() => Clock.IsHeld = Input.KeysAreTaken = true;

    protected override void OnDisable() => Clock.IsHeld = Input.KeysAreTaken = false;

    protected override void OnLateFrame()
    {
        Elapsed += Clock.RealDelta;
        if (Elapsed >= Seconds)
            End(ShowResult.Finished);
        for (var i = 0; i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is { Kind: InputKind.KeyDown, Key: Key.Escape })
                Skip();
        }
    }

    private void End(ShowResult result)
    {
        if (IsOver)
            return;
        IsOver = true;
        Node.SetActive(false);
        Node.Destroy();
        onResult?.Invoke(result);
    }
}
