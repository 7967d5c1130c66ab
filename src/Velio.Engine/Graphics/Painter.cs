/*
 * Holds one shared blank sprite and a lookup that yields null.
 */
namespace Velio.Engine;
internal sealed class Painter;
public sealed class Sprite { public static Sprite Blank { get; } = new(); }
internal sealed class SpriteLibrary { public Sprite? Get(string name) => null; }
