using Velio.Helper;
using Velio.Interface.Lists;

namespace Velio.MiniGames.Tutorial;

/// <summary>One page of the tutorial panel: a picture over a text.</summary>
public sealed class TutorialStep : ListEntry<TutorialStepData>, ICacheComponent
{
    private Text _description = null!;
    private Image _image = null!;

    /// <summary>The page that it shows.</summary>
    public TutorialStepData CurrentData => Data;

    public void CacheComponents() =>
        (_description, _image) = (Node.GetAll<Text>().First(), Node.FindParts("IconImage").Get<Image>("IconImage"));

    protected override void Show(TutorialStepData data) => (_description.Value, _image.Sprite) = (data.Description, data.Image);
}
