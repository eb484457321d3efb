namespace Vorad.Game.Shared;

/// <summary>The shakes of a match's camera, the same offline and online.</summary>
public static class CameraShakes
{
    extension(Node camera)
    {
        /// <summary>A fighter is out.</summary>
        public void KnockOutShake() => camera.ShakePosition(1.35f, Vector3.One, vibrato: 12);

        public void JoltShake() => camera.ShakePosition(0.2f, new Vector3(0.5f), vibrato: 6);
    }
}
