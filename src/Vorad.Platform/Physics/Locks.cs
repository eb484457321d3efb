namespace Vorad.Platform.Physics;

/// <summary>The world axes that a body cannot move along or turn about.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,

    /// <summary>Leaves motion in y and z and turning about x.</summary>
    ToPlaneYZ = MoveX | TurnY | TurnZ,
}
