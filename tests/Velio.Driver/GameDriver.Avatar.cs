using Velio.Navigation;

namespace Velio.Driver;

public sealed partial class GameDriver
{
    /// <summary>In the avatar editor, tries each button and saves; ends on the home screen, or on whatever that opens.</summary>
    public void MakeAvatar()
    {
        UntilScreen(Routes.Avatar);
        var isFirstAvatar = !IsShowing("BackButton");
        string[] pieces =
            ["CustomizeSkinGroup", "CustomizeHairGroup", "CustomizeHairColorGroup", "ClothesBtn", "CustomizeAccessoryGroup"];
        foreach (var piece in pieces)
            Click(piece);
        Click("SaveButton");
        AnswerAlert("common_yes");
        if (isFirstAvatar)
            AnswerAlert("common_ok");
        Until(() => Screen != Routes.Avatar, what: "out of the avatar editor");
        Settle();
    }
}
