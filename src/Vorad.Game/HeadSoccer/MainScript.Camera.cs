namespace Vorad.Game.HeadSoccer;

// The three match cameras, of which one is on. The choice is kept in the store.
public sealed partial class MainScript
{
    public Node cam1_ = null!, cam2_ = null!, cam3_ = null!;

    /// <summary>Holds the scene's sound sources, which travel with the camera that is on.</summary>
    public Node? soundSources_;

    /// <summary>
    /// The camera named "Main Camera". Switching cameras switches it off, and then a look-up by name no longer finds it, so those
    /// who shake it or ask about its follow reach it through here.
    /// </summary>
    public Node mainCamera = null!;

    public FPSDisplay? MainCameraFollow => mainCamera?.Find<FPSDisplay>();

    /// <summary>Puts on the stored camera. A choice that is not one of the three changes nothing.</summary>
    public void CheckCam() => camera.CheckCam();
    /// <summary>The camera button: the next of the three, kept for the next time.</summary>
    public void ChangeCam() => camera.ChangeCam();
}
