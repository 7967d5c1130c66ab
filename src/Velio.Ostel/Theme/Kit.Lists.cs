namespace Velio.Theme;

public static partial class Kit
{
    /// <summary>What stands in for a list with nothing in it: the guide, wondering, over a "Message".</summary>
    public static Node EmptyState(string name, string key, float width = 800) => Group(name,
        Art("Capi", "cast/capybara_think", 260, 320).At(0, 70),
        Body("Message", key).Sized(width, 120).At(0, -160));
}
