using System.Globalization;

namespace Quiltara.Journeys;

// The badges that tell how many things wait, read as the player sees them.
public sealed partial class Player
{
    /// <summary>The text on a badge, or null while the badge is not on the screen.</summary>
    /// <param name="id">The badge's picture; its number is the text of the same name with "Text" after it.</param>
    public string? Badge(string id)
    {
        var seen = Look();
        return seen.Any(control => control.Id == id)
            ? seen.FirstOrDefault(control => control.Id == id + "Text")?.Text ?? ""
            : null;
    }

    /// <summary>The cards that the running pass's rewards page offers to claim: reached, and not yet collected.</summary>
    public int CardsToClaim =>
        Read(() =>
        {
            var pass = StarPass.Running;
            var waiting = 0;
            for (var level = 0; level < StarPass.Levels && pass.StarsNeededForLevel(level) <= pass.StarsHeld; level++)
                waiting +=
                    (pass.IsRegularCardCollected(level) ? 0 : 1)
                    + (pass.IsPremium && !pass.IsPremiumCardCollected(level) ? 1 : 0);
            return waiting;
        });

    /// <summary>
    /// What a pass's garland badge says when it agrees with the rewards page: a "!" before the first star, nothing when
    /// no card waits, "+" beyond nine, and otherwise the number of cards.
    /// </summary>
    public string? GarlandBadgeFor(int stars, int cards) =>
        stars == 0 ? "!"
        : cards == 0 ? null
        : cards > 9 ? "+"
        : cards.ToString(CultureInfo.InvariantCulture);
}
