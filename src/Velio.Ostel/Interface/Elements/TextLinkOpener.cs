using Velio.Helper;

namespace Velio.Elements;

/// <summary>Opens the link of a rich text that was clicked.</summary>
public sealed class TextLinkOpener : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Text>().LinkAt(pointer.Position) is { } url)
            OpenLinkHelper.OpenURL(url);
    }

    protected override void OnCreate() => Node.Get<Text>().CatchesPointer = true;
}
