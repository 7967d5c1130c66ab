/*
 * Fills one list row from a user's data and passes clicks on its button to the management screen.
 * CacheComponents must run before Show, because the text and button properties are null until
 * then. The user's needApproval flag decides the button's colour, caption and action together, and
 * a click sends the row's current Data to the screen's SetUserAccess.
 */
using System.Globalization;
using Velio.Debugging;
using Velio.Helper;
using Velio.Interface.Lists;
using Velio.Localization;
using Velio.Theme;

namespace Velio.Admin;

/// <summary>One user's row: who they are, and the button that allows or blocks them.</summary>
public sealed class ThirdPartUserManagementEntry : ListEntry<ThirdPartUserData>, ICacheComponent
{
    public Text MainInfoText { get; private set; } = null!;
    public Button EntryActionButton { get; private set; } = null!;
    public Text EntryActionButtonText { get; private set; } = null!;

    /// <summary>
    /// Looked up from the scene root at each use, so the row needs no reference handed to it but
    /// works only in a scene that holds the screen.
    /// </summary>
    private ThirdPartUserManagementScreen Screen => Node.SceneRoot.Get<ThirdPartUserManagementScreen>();

    /// <summary>
    /// Gives three lines, or four once the user has been allowed or blocked.
    /// </summary>
    public static string BuildTextBlockWithUserInfo(ThirdPartUserData info)
    {
        List<string> lines =
        [
            $"{info.userName} - {Caption("thirdparts_management_screen_entry_enterprise")} {info.Enterprise} - {info.Email}",
            $"{info.Country} - {Caption("thirdparts_management_screen_entry_area")} {info.Area}"
                + $" - {Caption("thirdparts_management_screen_entry_unity")} {info.Unity}",
            $"{Caption("thirdparts_management_screen_entry_registered_at")} {ParseISODate(info.registeredAt)}",
        ];
        if (info.UserLastApprovalChangeDate.Length > 0)
        {
            // The flag tells which way the last change went: a user who needs approval and has a
            // change date was blocked then, and one who doesn't was allowed.
            var change = info.needApproval
                ? "thirdparts_management_screen_entry_block_date"
                : "thirdparts_management_screen_entry_unblock_date";
            lines.Add($"{Caption(change)} {ParseISODate(info.UserLastApprovalChangeDate)}");
        }
        return string.Join('\n', lines);
    }

    /// <summary>The date in the device's time zone, a text without a zone being UTC; an unreadable text stays as it is.</summary>
    public static string ParseISODate(string isoDate)
    {
        DebugController.Log(DebugType.Logging, isoDate, LogType.Normal);
        // An offset in the text wins over the assumed UTC. On a device at UTC-3, "12:00" without a
        // zone shows as 09:00, and 12:00+02:00 as 07:00.
        if (!DateTimeOffset.TryParse(isoDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
            return isoDate;
        var zone = GameHost.Current.Options.WallClock.LocalTimeZone;
        // DateTime drops the offset, so the text shows local time without naming its zone. The
        // invariant culture puts the month before the day, whatever the device's language.
        return TimeZoneInfo.ConvertTime(date, zone).DateTime.ToString(CultureInfo.InvariantCulture);
    }

    public void CacheComponents()
    {
        // These names must match the ones ThirdPartUserManagementLayout gives the parts in its
        // Row.
        var parts = Node.FindParts("userMainInfoText", "entryActionButton", "TextWithAlphaTransition");
        MainInfoText = parts.Get<Text>("userMainInfoText");
        EntryActionButton = parts.Get<Button>("entryActionButton");
        EntryActionButtonText = parts.Get<Text>("TextWithAlphaTransition");
    }

    public void UnblockUserProcedure() => Screen.SetUserAccess(Data, true);

    public void BlockUserProcedure() => Screen.SetUserAccess(Data, false);

    protected override void Show(ThirdPartUserData data)
    {
        MainInfoText.Value = BuildTextBlockWithUserInfo(data);
        EntryActionButton.Node.Get<ButtonLook>().Tone = data.needApproval
            ? Tone.Leaf with { Face = GameDataController.GOOD_FEEDBACK_COLOR }
            : Tone.Berry with { Face = GameDataController.BAD_FEEDBACK_COLOR };
        EntryActionButtonText.Value = Caption(data.needApproval
            ? "thirdparts_management_screen_entry_btn_allow"
            : "thirdparts_management_screen_entry_btn_block");
        // Must follow the same flag as the colour and caption above, or the button would do the
        // opposite of what it says.
        EntryActionButton.SetListener(data.needApproval ? UnblockUserProcedure : BlockUserProcedure);
    }

    private static string Caption(string key) => LocalizationManager.GetValueByKey(key);
}
