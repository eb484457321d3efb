/*
 * Turns developer keys into hops for the red and blue seats, plus a flip and a test hit for blue;
 * OnFrame calls it while Input.IsDeveloper is true.
 */
namespace Vorad.Game.Fighters;

public sealed partial class PlayerController2
{
    private const float TestDamage = 15;

    private void ReadDeveloperKeys()
    {
        if (Seat == Seat.Red)
            ReadKickKeys(Key.O, Key.P);
        if (Seat != Seat.Blue)
            return;
        // Both arrows start the same flip; BeginFlip draws its direction at random.
        if (Input.DevKeyPressed(Key.Left) || Input.DevKeyPressed(Key.Right))
            Start(isTurnforJumpingNum(Sides.Blue));
        ReadKickKeys(Key.Q, Key.W);
        if (Input.DevKeyPressed(Key.N))
            damageFunc(TestDamage, Seat.Name, HitTypes.Body);
    }

    private void ReadKickKeys(Key left, Key right)
    {
        if (Input.DevKeyPressed(left))
            KickHold();
        if (Input.DevKeyPressed(right))
            KickHold2();
        if (Input.DevKeyPressed(left) || Input.DevKeyPressed(right))
            Log.Info("q h");
        // Letting either key go releases the kick, even while the other is held.
        if (Input.DevKeyReleased(left) || Input.DevKeyReleased(right))
        {
            KickRelease();
            Log.Info("q r");
        }
    }
}
