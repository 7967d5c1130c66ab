namespace Velio.Engine;

/// <summary>An upright rectangle, given by its bottom-left corner and its size; Y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Inflated(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    public Rect Moved(Vector2 offset) => new(Min + offset, Size);

    /// <summary>The upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height / 2);
        return new Rect(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}
