namespace Velio.Navigation.Avatar;

/// <summary>A test bench that opens the avatar editor in both its forms. No route leads here.</summary>
public sealed class AvatarTestScreen() : TransitionScreen(Name)
{
    public const string Name = "AvatarTest";

    public required Button EditButton { get; init; }
    public required Button EditNoBackButton { get; init; }
    public required Button BackButton { get; init; }

    protected override void OnCreate()
    {
        EditButton.SetListener(() => NavigationController.NavigateTo(Routes.Avatar));
        EditNoBackButton.SetListener(() =>
            NavigationController.NavigateTo(Routes.Avatar, Json.Write(new AvatarEditProps(NoBackButton: true))));
        BackButton.SetListener(() => NavigationController.GoBack());
        base.OnCreate();
    }
}
