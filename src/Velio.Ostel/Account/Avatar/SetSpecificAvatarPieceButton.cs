namespace Velio.Avatar;

/// <summary>A button that stands for one piece of the catalogue.</summary>
public sealed class SetSpecificAvatarPieceButton : Component
{
    public event Action<BodyPartType, string>? OnButtonPressed;

    public BodyPartType PartToEdit { get; init; } = BodyPartType.Accessory;
    public required string TargetID { get; init; }

    protected override void OnStart() => Node.Get<Button>().Clicked += () => OnButtonPressed?.Invoke(PartToEdit, TargetID);
}
