using Vorad.Game.HeadSoccer;

namespace Vorad.Content.Tuning;

/// <summary>What each head-soccer mission pays, and what skipping it costs: both rise along the ladder. By number - 1.</summary>
public static class MissionTuning
{
    private const int FirstGold = 60, GoldStep = 20;
    private const int FirstSkip = 150, SkipStep = 50;
    private const float FirstXp = 0.1f, XpStep = 0.01f;

    public static readonly IReadOnlyList<int> Gold = Along(n => FirstGold + GoldStep * n);

    /// <summary>In levels.</summary>
    public static readonly IReadOnlyList<float> Xp = Along(n => MathF.Round(FirstXp + XpStep * n, 2));

    public static readonly IReadOnlyList<int> SkipGold = Along(n => FirstSkip + SkipStep * n);

    private static T[] Along<T>(Func<int, T> value) => [.. Enumerable.Range(0, MissionKeys.Count).Select(value)];
}
