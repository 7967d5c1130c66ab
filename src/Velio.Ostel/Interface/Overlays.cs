namespace Velio;

/// <summary>The order, bottom to top, of the objects that are kept above every scene.</summary>
public static class Overlays
{
    public const int Speaker = 5;
    public const int EnergyExpense = 5;
    public const int PlayAgain = 5;
    public const int LoadingFade = 10;
    public const int LaunchPicture = 11;
    public const int Alert = 20;
    public const int Tooltip = 30;
}
