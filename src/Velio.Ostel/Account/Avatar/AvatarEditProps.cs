namespace Velio.Navigation.Avatar;

/// <summary>The props of the avatar editor; without a back button the player cannot leave before saving.</summary>
public sealed record AvatarEditProps(bool NoBackButton = false);
