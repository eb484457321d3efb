namespace Vorad.Game.Match;

/// <summary>The parts of the HUD that the match's rules move, handed over by the HUD's builder as it makes them.</summary>
/// <param name="ClockFace">The clock's icon, hidden until the clock runs.</param>
/// <param name="Tip">The brawl's tip below the fight; a minigame has none.</param>
/// <param name="HeadTags">The brawl's names and health bars over the fighters; a minigame has none.</param>
public sealed record MatchWidgets(EndPanelWidgets End, PausePanelWidgets Pause, Sprite ClockFace, Node? Tip, Node? HeadTags);

/// <summary>The end panel's banners by winner (a seat's name or the draw), and the parts that slide in below them.</summary>
public sealed record EndPanelWidgets(IReadOnlyDictionary<string, EndBanner> Banners, Node MenuButton, Node RematchButton, Node Prize);

/// <summary>A winner's banner and the ribbon's label that names the winner.</summary>
public sealed record EndBanner(Node Banner, Label WinnerName);

/// <summary>The pause panel's buttons, from the top.</summary>
public sealed record PausePanelWidgets(Node Resume, Node Rematch, Node Menu);
