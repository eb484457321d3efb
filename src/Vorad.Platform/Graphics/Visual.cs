namespace Vorad.Platform.Graphics;

/// <summary>A component that a renderer looks at. It is listed in <see cref="Engine.Visuals"/> while it is live.</summary>
public abstract class Visual : Component
{
    protected internal override void OnEnable() => Engine.LiveVisuals.Add(this);

    protected internal override void OnDisable() => Engine.LiveVisuals.Remove(this);
}
