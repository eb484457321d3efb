namespace Vorad.Game.HeadSoccer;

/// <summary>The three match cameras, of which one is on. The choice is kept in the store.</summary>
internal sealed class CameraSwitch(MainScript main) : MainScriptPart(main)
{
    private Node[] Cameras => [Main.cam1_, Main.cam2_, Main.cam3_];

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

    internal void PutOn(int chosen)
    {
        var cameras = Cameras;
        for (var i = 0; i < cameras.Length; i++)
        {
            if (i != chosen)
                cameras[i].SetActive(false);
        }
        cameras[chosen].SetActive(true);
        Main.soundSources_?.Position = cameras[chosen].Position;
    }
}
