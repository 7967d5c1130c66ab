/*
 * Turns a number into a row of filled and empty stars, where StarController decides how many show
 * and StarComponent swaps the two pictures of one star.
 */
namespace Velio.RegionMap;

/// <summary>One star of a row, filled or empty.</summary>
public sealed class StarComponent : Component
{
    public Node FilledStar => field ??= Node.Find("star_filled");
    public Node EmptyStar => field ??= Node.Find("star_empty");

    public void CompleteStar() => Fill(true);

    public void IncompleteStar() => Fill(false);

    private void Fill(bool filled)
    {
        FilledStar.SetActive(filled);
        EmptyStar.SetActive(!filled);
    }
}

/// <summary>A row of stars that shows a result.</summary>
public sealed class StarController : Component
{
    /// <summary>
    /// Inactive stars are included because FillStarsWithResult hides some; the list is found once
    /// and then kept.
    /// </summary>
    public List<StarComponent> Stars => field ??= [.. Node.GetAll<StarComponent>(includeInactive: true)];

    public void DisableAllStars() => Stars.ForEach(star => star.IncompleteStar());

    /// <summary>
    /// With five stars, a result of 2 and a maximum of 3, the first three show, two of them filled,
    /// and the last two are hidden.
    /// </summary>
    public void FillStarsWithResult(int result, int maxStars)
    {
        DisableAllStars();
        foreach (var (index, star) in Stars.Index())
        {
            star.Node.SetActive(index < maxStars);
            if (index < result)
                star.CompleteStar();
        }
    }
}
