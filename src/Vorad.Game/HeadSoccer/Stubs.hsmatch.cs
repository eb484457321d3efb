namespace Vorad.Game.HeadSoccer;

public sealed partial class crowdControl
{
    public float redCrowdSpeed = 0.6f, blueCrowdSpeed = 0.6f;
}

public sealed partial class effectController
{
    public void PlayhakemDudukKisa() { }
}

public sealed partial class effectControllerBall
{
    public void PlayBasket() { }
}

public sealed partial class MainScript
{
    public void MultiEnds_InFunction(int winnerTeam) { }
}
