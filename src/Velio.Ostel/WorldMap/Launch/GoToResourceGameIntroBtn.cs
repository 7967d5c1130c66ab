using Velio.Navigation;

namespace Velio.RegionMap;

/// <summary>Opens the menu of resource games.</summary>
public sealed class GoToResourceGameIntroBtn : RouterButton
{
    protected override void OnCreate() => Button.SetListener(() => Router.NavigateTo(Routes.ResourceGamesMenu));
}
