namespace Vorad.Game.HeadSoccer;

/// <summary>The green plates of the settings' five switches, which grow and fade away while their feature is off.</summary>
public sealed record SettingsSwitches(Node Music, Node Effects, Node Replays, Node TwoButtons, Node Endless);
