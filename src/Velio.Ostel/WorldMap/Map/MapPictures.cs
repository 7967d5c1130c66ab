namespace Velio.RegionMap;

/// <summary>The pictures of the map's places. A place that has none of its own shows the valley.</summary>
internal static class MapPictures
{
    private const string Valley = "backgrounds/valley";

    public static Sprite RegionBackdrop(string regionId) =>
        Assets.TrySprite($"backgrounds/region_{regionId}") ?? Assets.Sprite(Valley);

    public static Sprite Sector(string sectorId) => Assets.TrySprite($"map/sector_{sectorId}") ?? Assets.Sprite(Valley);
}
