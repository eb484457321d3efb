/*
 * Numbers the weapon types from 0 without gaps, so that one range check against Count tells
 * whether a number is a type.
 */
namespace Vorad.Game.Fighters;

/// <summary>The weapon types, as they are stored.</summary>
public static class WeaponTypes
{
    public const int Sword = 0;
    public const int Revolver = 1;
    public const int Bat = 2;
    public const int Gun = 3;
    public const int HandAxe = 4;
    public const int Bow = 5;
    public const int Rifle = 6;
    public const int Spear = 7;
    public const int Crossbow = 8;
    public const int HockeyStick = 9;
    public const int Count = 10;

    public static bool Exists(int type) => type is >= 0 and < Count;

    public static bool IsGun(int type) => type is Revolver or Bat or Gun or Rifle or HockeyStick;

    /// <summary>
    /// Sword and HandAxe are in neither group, so both tests return false for them.
    /// </summary>
    public static bool IsThrowable(int type) => type is Bow or Spear or Crossbow;
}
