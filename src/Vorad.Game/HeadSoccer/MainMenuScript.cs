namespace Vorad.Game.HeadSoccer;

/// <summary>The head-soccer menu's buttons: the ways into a match, the screens before it, missions, cups, cup tournament, bag and daily reward.</summary>
public sealed partial class MainMenuScript : Component
{
}
