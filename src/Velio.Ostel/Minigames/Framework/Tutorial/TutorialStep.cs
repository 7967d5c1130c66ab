using Velio.Interface.Lists;

namespace Velio.MiniGames.Tutorial;

/// <summary>One page of the tutorial panel: a picture over a text.</summary>
public sealed class TutorialStep : ListEntry<TutorialStepData>, ICacheComponent
{
    private Text _description = null!;
    private Image _image = null!;

    public void CacheComponents() => (_description, _image) = (Node.GetAll<Text>().First(), Node.Find<Image>("IconImage"));

    protected override void Show(TutorialStepData data) => (_description.Value, _image.Sprite) = (data.Description, data.Image);
}
