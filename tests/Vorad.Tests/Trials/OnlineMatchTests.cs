using Vorad.Playtest.Trials;

namespace Vorad.Tests.Trials;

/// <summary>Whole online matches between games of one playtest, played by scripted players on the real managers and network.</summary>
public sealed class OnlineMatchTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void Peers_play_to_five_wins_agree_on_every_score_and_the_winner_alone_is_paid_once(int players, int seed)
    {
        var match = OnlineMatch.Play(players, seed);

        Assert.True(match.Faults() is [], $"{string.Join("\n", match.Faults())}\n{match}");
    }
}

/// <summary>A taste of the hundred kills of the long run: a game dies in the middle of a match.</summary>
public sealed class KilledMatchTests
{
    [Theory]
    [InlineData(2, 1, 6.0)]
    [InlineData(3, 2, 12.0)]
    [InlineData(4, 1, 20.0)]
    public void When_a_peer_dies_the_others_finish_or_go_back_to_the_menu_and_nobody_is_paid_twice(int players, int victim, double after)
    {
        var match = OnlineMatch.Play(players, seed: victim, new OnlineMatch.Kill(victim, after));

        Assert.True(match.Faults() is [], $"{string.Join("\n", match.Faults())}\n{match}");
    }
}
