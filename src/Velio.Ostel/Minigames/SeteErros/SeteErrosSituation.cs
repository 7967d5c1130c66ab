using Velio.Helper;

namespace Velio.MiniGames.SeteErros;

/// <summary>One error in a picture. A tap puts it right, once.</summary>
public sealed class SeteErrosSituation(string id) : Component, ICacheComponent
{
    private const float PunchStrength = 0.15f;
    private const float PunchSeconds = 0.35f;

    private SeteErrosScreen _mainComponent = null!;

    /// <summary>Only an id until <see cref="Setup"/> brings the level's entry.</summary>
    public SituationData SituationData { get; private set; } = new() { Id = id };

    public Button Button { get; private set; } = null!;
    public Node UnsolvedContent { get; private set; } = null!;
    public Node SolvedContent { get; private set; } = null!;

    public void CacheComponents()
    {
        Button = Node.Get<Button>();
        var parts = Node.FindParts(nameof(UnsolvedContent), nameof(SolvedContent));
        UnsolvedContent = parts.Get(nameof(UnsolvedContent));
        SolvedContent = parts.Get(nameof(SolvedContent));
    }

    public void Setup(SituationData optionData, SeteErrosScreen gameScript)
    {
        (SituationData, _mainComponent) = (optionData, gameScript);
        Show(isSolved: false);
    }

    /// <summary>A spot can stand in a list as an entry does, and has nothing to prepare for that.</summary>
    public void Create()
    {
    }

    public void DisableElement() => Node.SetActive(false);

    public void EnableElement() => Node.SetActive(true);

    public SituationData GetObject() => SituationData;

    public Node GetSceneObject() => Node;

    protected override void OnCreate() => Button.SetListener(OnClicked);

    private void OnClicked()
    {
        Button.Interactable = false;
        Show(isSolved: true);
        Node.Bump(PunchStrength, PunchSeconds);
        _mainComponent.SolveSituation(SituationData);
    }

    private void Show(bool isSolved)
    {
        UnsolvedContent.SetActive(!isSolved);
        SolvedContent.SetActive(isSolved);
    }
}
