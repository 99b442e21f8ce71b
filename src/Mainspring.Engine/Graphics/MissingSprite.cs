namespace Mainspring.Engine.Graphics;

/// <summary>Stands for a picture that was asked for and does not exist. It draws nothing, and an audit reports it.</summary>
public sealed record MissingSprite(string Path) : Sprite
{
    public override void Draw(Sketch sketch, Rect area) { }
}
