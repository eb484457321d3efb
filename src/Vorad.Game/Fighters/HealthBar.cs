namespace Vorad.Game.Fighters;

/// <summary>Shows a fighter's health. The fighter finds it by its node's name, "Blue_HealtBar" and so on.</summary>
public sealed class HealthBar : Component
{
    private const float FullHealth = 100;
    private const float HealthPerColor = 20;
    private const float PunchSeconds = 1;

    /// <summary>The texts of the points from 0 to full, made once: health runs up and down all match long.</summary>
    private static readonly string[] PointTexts = [.. Enumerable.Range(0, (int)FullHealth + 1).Select(points => points.ToString("00"))];

    private static readonly Vector3 hpBarScaleVector = new(0.8014374f, 0.5901228f, 1.496864f);

    public required Slider thisPlayerHealtBarSlider;
    public required Label thisPlayerHealtBarHpText;
    public required ITinted thisPlayerHealtBarForegroundSprite;

    /// <summary>Five colours, from 80 points and more down to fewer than 20.</summary>
    public required IReadOnlyList<Color> thisPlayerHealtBarForegroundColors;

    private Tween t2;
    private int? writtenPoints;

    public void Show(float health)
    {
        thisPlayerHealtBarSlider.Value = health / FullHealth;
        var band = Math.Clamp((int)(health / HealthPerColor), 0, thisPlayerHealtBarForegroundColors.Count - 1);
        thisPlayerHealtBarForegroundSprite.Color = thisPlayerHealtBarForegroundColors[^(band + 1)];

        var points = health > 0 ? (int)MathF.Round(health, MidpointRounding.AwayFromZero) : -1;
        if (points != writtenPoints)
            thisPlayerHealtBarHpText.Text = points < 0 ? "0" : points < PointTexts.Length ? PointTexts[points] : points.ToString("00");
        writtenPoints = points;
    }

    /// <summary>Each punch starts from the bar's own size, so that a burst of hits does not blow it up for good.</summary>
    public void Punch()
    {
        t2.Kill();
        t2 = Node.Scaled(1).PunchScale(hpBarScaleVector, PunchSeconds, vibrato: 1, elasticity: 1);
    }
}
