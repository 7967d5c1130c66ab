/*
 * Gives each interface event a fixed clip name and hands it to AudioService.Play; nothing is kept
 * between calls, so two quick clicks simply make two separate calls.
 */
namespace Velio.Helper;

/// <summary>The interface's sounds, so that no screen spells their names.</summary>
public static class SoundEffectHelper
{
    public static void Click() => AudioService.Play("click_blip");

    public static void AnswerCorrect() => AudioService.Play("answer_correct");

    public static void AnswerIncorrect() => AudioService.Play("answer_error");

    public static void InterfaceWoosh() => AudioService.Play("whoosh_short");

    public static void ClickBlocked() => AudioService.Play("click_deny");

    public static void ClickSuccess() => AudioService.Play("click_success");
}
