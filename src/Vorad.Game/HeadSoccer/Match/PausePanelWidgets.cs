namespace Vorad.Game.HeadSoccer;

/// <summary>The pause panel inside "ingamePanel", and its three buttons, which slide in as the match stops and out as it goes on.</summary>
public sealed record PausePanelWidgets(Node Panel, Node Resume, Node Rematch, Node Menu);
