/*
 * LoadImage hides and empties the picture, then starts a routine that downloads, decodes and
 * reveals it while the spinner shows. Only one fetch runs at a time, held in _fetch.
 * GetLoadedSprite returns null until a download has been decoded.
 */
using Velio.Transitions;

namespace Velio.Elements;

/// <summary>A picture that is downloaded behind a spinner and then fades in.</summary>
public sealed class WebImageElement : Component
{
    private Routine? _fetch;

    public required Image Image { get; init; }
    public required ImageAlphaTransition ImageAlphaTransition { get; init; }
    public required ActivityIndicator ActitivyIndicator { get; init; }

    public void LoadImage(string imageUri)
    {
        ImageAlphaTransition.ForceOffScreen();
        Image.Sprite = null;
        // Without this, a slower earlier download could finish last and replace the newer picture.
        _fetch?.Stop();
        _fetch = StartRoutine(Fetch(imageUri));
    }

    public Sprite? GetLoadedSprite() => Image.Sprite;

    protected override void OnCreate()
    {
        Image.Fit = ImageFit.Contain;
        ActitivyIndicator.ForceDisable();
        ImageAlphaTransition.ForceOffScreen();
    }

    private IEnumerator<Wait> Fetch(string address)
    {
        ActitivyIndicator.Enable();
        var download = Web.Send(new WebRequest("GET", address));
        yield return Wait.For(download);
        var answer = download.GetAwaiter().GetResult();
        // Both failures are only logged and leave Sprite null; the steps below still run, so the
        // spinner goes away in any case.
        if (answer.IsConnectionError || answer.IsProtocolError)
            Log.Warning(answer.Error ?? $"HTTP {answer.Status}");
        else if ((Image.Sprite = Bitmap.Decode(answer.Body)) is null)
            Log.Warning("The downloaded file is not a picture.");
        ImageAlphaTransition.TransitionIn();
        ActitivyIndicator.Disable();
    }
}
