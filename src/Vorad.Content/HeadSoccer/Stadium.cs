using Vorad.Content.Fighters;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The pitch with its goals and nets, the four stands and their crowds, the weather, the four fighters in their jerseys, the sound banks and the music.</summary>
public static class Stadium
{
    public static void Build(HeadSoccerStage stage)
    {
        Arena.SetLayers(stage.Engine.Physics.Layers);
        stage.World.Add(Pitch.Ground());
        stage.World.Add(Pitch.Goal("Kale_Blue", Pitch.BlueGoal, Pitch.BlueGoalScale, 0));
        stage.World.Add(Pitch.Goal("Kale_Red", Pitch.RedGoal, Pitch.RedGoalScale, 1));
        stage.World.AddRange(Pitch.EndWalls());
        stage.World.AddRange(SoccerFighters.Build());

        var crowds = new crowdControl();
        stage.PluginDeposu.With(crowds);
        stage.World.Add(Skies.Sun());
        stage.World.AddRange(Stands.Build(crowds));
        stage.World.Add(stage.Main.rainObj = Skies.Rain());
        stage.World.Add(stage.Main.snowObj = Skies.Snow());
        stage.Sounds = (StadiumSounds.Effects(), StadiumSounds.Ball(stage.Main), StadiumSounds.Music());
        stage.World.AddRange([stage.Sounds.Effects, stage.Sounds.Ball, stage.Sounds.Music]);
        stage.Ui.Add(JerseyPanel.Build(stage));
    }
}
