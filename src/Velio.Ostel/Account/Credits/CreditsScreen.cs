/*
 * Finds the scroll view under its node and, on every entry, halts any leftover scrolling before it
 * resets the offset and lets the base transition run.
 */
namespace Velio.Navigation.Credits;

/// <summary>Shows the credits, always from their top.</summary>
public sealed class CreditsScreen() : InteractableScreen(Routes.Credits), ICacheComponent
{
    public ScrollView CreditsScrollRect { get; private set; } = null!;

    public void CacheComponents() => CreditsScrollRect = Node.GetAll<ScrollView>().First();

    public override void TransitionIn()
    {
        CreditsScrollRect.StopMovement();
        CreditsScrollRect.Offset = 0;
        base.TransitionIn();
    }
}
