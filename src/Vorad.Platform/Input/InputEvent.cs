namespace Vorad.Platform.Input;

public enum InputKind { KeyDown, KeyRepeat, KeyUp, Text, PointerDown, PointerMove, PointerUp, Scroll, FocusLost }

/// <summary>One thing that a player did. Positions are in UI units; the mouse is pointer 0, fingers count from 1.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = default, int Pointer = 0, Vector2 Position = default, float Steps = 0, string Text = "");
