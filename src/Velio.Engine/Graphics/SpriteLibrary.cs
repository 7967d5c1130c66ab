namespace Velio.Engine;

/// <summary>The drawings of one host: one sprite for each name, so that sprites compare by reference.</summary>
internal sealed class SpriteLibrary
{
    private readonly Dictionary<string, VectorSprite?> _sprites = [];

    public VectorSprite? Get(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
            _sprites[name] = sprite = Assets.Locate($"pictures/{name}.svg") is { } file ? new VectorSprite(name, file) : null;
        return sprite;
    }
}
