using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio;

/// <summary>The cost of a game beside the energy token, on a sheet that keeps the pointer from the screen.</summary>
public static class EnergyExpenseLayout
{
    public static Node Build() => Layer("EnergyExpenseCanvas",
        Group("expenseTransform",
            Art("Token", "ui/energy", 128, 128).At(-80, 0),
            Lettering("expenseText", size: TypeSize.Display).Sized(180, 120).At(56, 0))
    ).With(new HitArea(), new CanvasGroup(), new EnergyExpenseHandler());
}
