namespace Velio.Engine;

/// <summary>A picture that an <see cref="Image"/> can show.</summary>
public abstract class Sprite
{
    public static Sprite Blank { get; } = new BlankSprite();

    public virtual string Name => "";

    /// <summary>The picture's own size: canvas units for a drawing, pixels for a bitmap.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => Name;

    private sealed class BlankSprite : Sprite
    {
        public override Vector2 Size => Vector2.One;
    }
}
