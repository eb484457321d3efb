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

    private Node[] Cameras => [cam1_, cam2_, cam3_];

    /// <summary>Puts on the stored camera. A choice that is not one of the three changes nothing.</summary>
    public void CheckCam()
    {
        if (Store[HeadSoccerKeys.currentCam_] is var chosen and >= 0 and < 3)
            PutOn(chosen);
    }

    /// <summary>The camera button: the next of the three, kept for the next time.</summary>
    public void ChangeCam()
    {
        var chosen = Store[HeadSoccerKeys.currentCam_];
        if (chosen is < 0 or >= 3)
            return;
        var next = (chosen + 1) % 3;
        PutOn(next);
        Store[HeadSoccerKeys.currentCam_] = next;
    }

    private void PutOn(int chosen)
    {
        var cameras = Cameras;
        for (var i = 0; i < cameras.Length; i++)
        {
            if (i != chosen)
                cameras[i].SetActive(false);
        }
        cameras[chosen].SetActive(true);
        soundSources_?.Position = cameras[chosen].Position;
    }
}
