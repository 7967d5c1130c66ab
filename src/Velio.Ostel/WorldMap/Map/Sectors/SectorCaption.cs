using Velio.RegionMap.Data;

namespace Velio.RegionMap;

/// <summary>Says which sector a row of levels belongs to: its picture, its name and a line about it.</summary>
public sealed class SectorCaption : Component
{
    public void Show(string sectorId)
    {
        var sector = MapContent.Current.SectorCollection.GetSectorById(sectorId);
        Node.Find<Image>("Picture").Sprite = MapPictures.Sector(sectorId);
        Node.Find<Text>("SectorName").Value = sector.Name;
        Node.Find<Text>("SectorDescription").Value = sector.Description;
    }
}
