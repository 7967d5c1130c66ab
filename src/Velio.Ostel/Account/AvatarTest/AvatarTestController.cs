/*
 * Keeps the test bench's look in memory and dresses the displayed Character in it. OnStart draws a
 * random look and UpdateAvatarData replaces it; both then go through UpdateAvatar, which applies
 * whatever the field holds.
 */
using Velio.Navigation.Avatar;

namespace Velio.Avatar;

/// <summary>Holds the look of the test bench, which starts at random and is never saved.</summary>
public sealed class AvatarTestController : Component, IAvatarData
{
    private AvatarCustomization _currentCustomization = new();

    public required Character DisplayedAvatar { get; init; }
    public AvatarTestScreen? TestScreen { get; init; }

    public AvatarCustomization GetAvatarData() => _currentCustomization;

    public Task UpdateAvatarData(AvatarCustomization newAvatarData, bool updateCloud, Action? callback)
    {
        // The field must change first, because UpdateAvatar reads it and not the argument.
        _currentCustomization = newAvatarData;
        UpdateAvatar();
        return Task.CompletedTask;
    }

    public void UpdateAvatar() => DisplayedAvatar.Customize(_currentCustomization);

    protected override void OnStart()
    {
        _currentCustomization = AvatarCustomization.GetRandomCustomization();
        UpdateAvatar();
    }
}
