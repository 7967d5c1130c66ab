namespace Velio.Achievements;

/// <summary>The picture in the middle of a medal, which has no colour until its achievement is earned.</summary>
public sealed class AchievementEmblem : Component
{
    public void Show(AchievementData achievement, bool isEarned)
    {
        Node.Get<Image>().Sprite = Assets.TrySprite($"achievements/emblem_{achievement.Id}") ?? Assets.Sprite("ui/star");
        Node.Get<CanvasGroup>().IsGreyed = !isEarned;
    }
}
