namespace Velio.Theme;

/// <summary>The sizes of type, in canvas units.</summary>
public static class TypeSize
{
    public const float Display = 84;
    public const float Title = 56;
    public const float Heading = 48;
    public const float Button = 42;
    public const float Body = 38;

    /// <summary>The smallest size at which running text is set.</summary>
    public const float Small = 34;

    /// <summary>The smallest size to which a short label may shrink.</summary>
    public const float Least = 28;
}
