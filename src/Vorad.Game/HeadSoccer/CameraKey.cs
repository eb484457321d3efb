namespace Vorad.Game.HeadSoccer;

/// <summary>Lets the C key change the camera as the camera button does.</summary>
public sealed class CameraKey : Component
{
    public const Key ChangeKey = Key.C;

    private MainScript m = null!;

    protected override void OnStart() => m = Node.Get<MainScript>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(ChangeKey))
            m.ChangeCam();
    }
}
