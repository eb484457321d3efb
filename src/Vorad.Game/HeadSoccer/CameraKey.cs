namespace Vorad.Game.HeadSoccer;

/// <summary>Puts on the stored camera when the scene starts, and lets the C key change it as the camera button does.</summary>
public sealed class CameraKey : Component
{
    public const Key ChangeKey = Key.C;

    private MainScript m = null!;

    protected override void OnStart()
    {
        m = Node.Get<MainScript>();
        m.CheckCam();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(ChangeKey))
            m.ChangeCam();
    }
}
