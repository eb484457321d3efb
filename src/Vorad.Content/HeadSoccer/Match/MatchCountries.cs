using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;
using Vorad.Game.HeadSoccer.Cup;

namespace Vorad.Content.HeadSoccer.Match;

/// <summary>
/// A cup match flies each side's country: a flag beside its plate on the score board, and its name on the goal banner's ribbon,
/// where other matches say which team scored. The names over the fighters stay the player's and the computer's.
/// </summary>
public static class MatchCountries
{
    private const float FlagWidth = 62, BesideBoard = 186;

    /// <summary>The two flags, hidden until a cup match flies them.</summary>
    public static Node[] Flags() =>
    [
        Sprite.Icon("blueCountryFlag", Screens.Flags.Unknown, FlagWidth).At(-BesideBoard, 0).Inactive(),
        Sprite.Icon("redCountryFlag", Screens.Flags.Unknown, FlagWidth).At(BesideBoard, 0).Inactive(),
    ];

    public static void Bind(MainScript main, Node board, Node goalBanner)
    {
        var sides = new[]
        {
            (Flag: board.Child("blueCountryFlag"), Ribbon: goalBanner.Descendant("blueGoal").Child("Burst/Side/Label"), Team: Texts.HsBlueTeam),
            (Flag: board.Child("redCountryFlag"), Ribbon: goalBanner.Descendant("redGoal").Child("Burst/Side/Label"), Team: Texts.HsRedTeam),
        };
        main.ShowMatchCountries = countries =>
        {
            string?[] codes = [countries?.Player, countries?.Opponent];
            foreach (var ((flag, ribbon, team), code) in sides.Zip(codes))
            {
                flag.SetActive(code is not null);
                if (code is null)
                {
                    ribbon.Get<Label>().Say(team);
                    continue;
                }
                flag.Get<Sprite>().Picture = Screens.Flags.Of(code);
                ribbon.Get<Label>().Say(Screens.Flags.Codes.Contains(code) ? Texts.Country(code) : team);
            }
        };
    }
}
