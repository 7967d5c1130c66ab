using Velio.Helper;
using Velio.Localization;

namespace Velio.RegionMap;

/// <summary>The title of a map screen, which names what the pointer is on.</summary>
public sealed class RegionTitle : Component, ICacheComponent
{
    private string? _textWhileNoneSelected;

    public Text Title { get; private set; } = null!;

    /// <summary>The key of <see cref="TextWhileNoneSelected"/>, until a screen replaces that text.</summary>
    public string? NoneSelectedKey { get; init; }

    public string TextWhileNoneSelected
    {
        get => _textWhileNoneSelected ?? (NoneSelectedKey is null ? "" : LocalizationManager.GetValueByKey(NoneSelectedKey));
        set => _textWhileNoneSelected = value;
    }

    public void CacheComponents() => Title = Node.FindParts("Title").Get<Text>("Title");

    public void Setup(string name) => Title.Value = name;

    public void SetupNoneSelected() => Setup(TextWhileNoneSelected);

    protected override void OnCreate() => SetupNoneSelected();
}
