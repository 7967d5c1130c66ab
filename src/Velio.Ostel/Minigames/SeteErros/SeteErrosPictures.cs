namespace Velio.MiniGames.SeteErros;

/// <summary>The pictures of spot-the-errors, in the order of their sectors.</summary>
public sealed record SeteErrosPictures(IReadOnlyList<SeteErrosPicture> Pictures)
{
    public static IReadOnlyList<SeteErrosPicture> All =>
        PictureCollections.Load<SeteErrosPictures>("SevenErrors")?.Pictures ?? [];
}

/// <summary>A scene, drawn without its errors, and the errors that are laid on it.</summary>
public sealed record SeteErrosPicture(string Scene, IReadOnlyList<SeteErrosSpot> Errors);

/// <summary>The two looks of an error, where its centre lies from the scene's, and its "found" badge from its own.</summary>
public sealed record SeteErrosSpot(
    string Name, string Wrong, string Right, float X, float Y, float Width, float Height, float BadgeX, float BadgeY);
