namespace Duskmere.Engine;

/// <summary>A sprite whose picture comes from the 3D renderer. It is only drawn while some widget shows it.</summary>
public abstract class RenderedSprite : Sprite
{
    /// <summary>Drawn once and kept, instead of anew each frame.</summary>
    public virtual bool IsStill => false;

    /// <summary>A line around the silhouette of a still picture, as thick as a fortieth of its height.</summary>
    public Color Outline { get; init; }

    /// <summary>False when there is nothing new to draw, so that the last picture stays.</summary>
    public abstract bool Fill(DrawList list);
}
