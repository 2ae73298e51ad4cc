using static Quiltara.Game.Tournaments;

namespace Quiltara.Game;

// Draws the tournament's podium and the rows below it. A few banners serve all the rows as they scroll by.
public partial class Popup
{
    private const float ListHeight = 400;
    private const int TopTen = 10;

    /// <summary>The width between the podium's "Score" word and the right end of its number.</summary>
    private const float PodiumScoreRoom = 140;

    private const float PodiumScoreScale = 0.4f;
    private const float PodiumScoreGap = 6;

    // The widths that a name may take: between the neighbouring steps of the podium, clear of a row's avatar and
    // prize, and inside the profile's name box short of its pencil.
    private const float PodiumNameRoom = 176;
    private const float PodiumNameScale = 0.45f;
    private const float RowNameRoom = 300;
    private const float RowNameScale = 0.5f;
    internal const float NameBoxRoom = 190;
    internal const float NameBoxScale = 0.45f;

    private static readonly Vector2[] PodiumMarkerPlaces = [new(0, 2), new(-192, -10), new(192, -22)];
    private static readonly Dictionary<int, string> tokenPrizeTexts = [];

    private enum RowBanner
    {
        WithPrize,
        Plain,
        Player,
        PlayerInTopTen,
    }

    private enum RowPrize
    {
        Tokens,
        SprintChest,
    }

    private void DrawStandings()
    {
        var pulse = Color.White.WithAlpha(Math.Max(MathF.Sin(10 * Time.Elapsed), 0.3f));
        DrawPodium(pulse);

        var (slot, showsPlayer, showsSprint) = (0, false, false);
        tournamentpanelplayerisusing = 0;
        for (var row = PodiumPlaces; row < Tournament.GetNumberOfPlayersInTournament(); row++)
        {
            var down = tournamentyco + (row - PodiumPlaces) * RowHeight;
            if (down is <= -RowHeight or > ListHeight)
                continue;

            DrawTableRow(slot, row, -190 - down);
            if (DrawRowPrize(slot, row))
            {
                showsSprint = true;
                tournamentsprintinfobutton.localPositionY = 440 - down;
            }
            if (row == Tournament.playerpositionintable - 1)
            {
                showsPlayer = true;
                MarkPlayersRow(slot, row, pulse);
            }
            slot++;
        }

        tournamenthighlightyou.hidden = !showsPlayer;
        tournamentsprintinfobutton.hidden = !showsSprint;
        Hide(tournamentindividualbanners.AsSpan(slot));
    }

    private void DrawPodium(Color pulse)
    {
        for (var row = 0; row < PodiumPlaces; row++)
        {
            FitName(
                tournamentgoldsilverbronzename[row],
                Tournament.GetNameInTable(row),
                PodiumNameScale,
                PodiumNameRoom
            );
            FitPodiumScore(row, Tournament.GetScoreInTable(row));
            tournamentgoldsilverbronzeavatars[row].textureIndex = Tournament.GetAvatarInTable(row);
        }

        var (marker, place) = (tournamentgoldsilverbronzehighlightyou, Tournament.playerpositionintable);
        marker.hidden = place is < 1 or > PodiumPlaces;
        if (marker.hidden)
            return;
        marker.textureIndex = place - 1;
        marker.Tinted(pulse).localPosition = PodiumMarkerPlaces[place - 1];
    }

    /// <summary>Writes a name, narrowed as the podium's score is when wide letters would take it past its room.</summary>
    internal static void FitName(NuiText label, string name, float scale, float room)
    {
        label.text = name;
        if (label.Scaled(scale).Width() is var width && width > room)
            label.Scaled(scale * room / width, scale);
    }

    // A long score narrows to the room that its step's "Score" word leaves it.
    private void FitPodiumScore(int row, int score)
    {
        var number = tournamentgoldsilverbronzescorenumber[row];
        number.ShowNumber(score);
        var room = PodiumScoreRoom - tournamentgoldsilverbronzescoreword[row].Width() - PodiumScoreGap;
        if (number.Scaled(PodiumScoreScale).Width() is var width && width > room)
            number.Scaled(PodiumScoreScale * room / width, PodiumScoreScale);
    }

    private void DrawTableRow(int slot, int row, float y)
    {
        var banner = tournamentindividualbanners[slot].MovedToY(y);
        if (banner.hidden)
            Show(banner);

        var style =
            row == Tournament.playerpositionintable - 1
                ? row < TopTen
                    ? RowBanner.PlayerInTopTen
                    : RowBanner.Player
                : Tournament.GetTokenRewardInTable(row) != 0
                    ? RowBanner.WithPrize
                    : RowBanner.Plain;
        banner.textureIndex = (int)style;
        tournamentindividualbannersnumber[slot].ShowNumber(row + 1);
        FitName(tournamentindividualbannersname[slot], Tournament.GetNameInTable(row), RowNameScale, RowNameRoom);
        tournamentindividualbannersscorenumber[slot].ShowNumber(Tournament.GetScoreInTable(row));
        tournamentindividualbanneravatars[slot].textureIndex = Tournament.GetAvatarInTable(row);
    }

    /// <summary>Shows a row's tokens, or the sprint's chest; the result tells whether it was the chest.</summary>
    private bool DrawRowPrize(int slot, int row)
    {
        var (picture, caption) = (
            tournamentindividualbannersprizes[slot],
            tournamentindividualbannersprizesnumber[slot]
        );
        var tokens = Tournament.GetTokenRewardInTable(row);
        var isSprintTarget =
            PlayerProgress.sprintstatus != SprintStatus.None && row == Tournament.WhichPositionForSprintPrize();
        picture.hiddenRecursive = tokens == 0 && !isSprintTarget;
        if (tokens != 0)
        {
            if (!tokenPrizeTexts.TryGetValue(tokens, out var text))
                tokenPrizeTexts[tokens] = text = $"x{tokens}";
            picture.Scaled(0.8f).Rotated(0).MovedToY(12).textureIndex = (int)RowPrize.Tokens;
            caption.Rotated(0).MovedTo(0, -24).text = text;
            return false;
        }
        if (!isSprintTarget)
            return false;

        // The time hangs from the rocking chest, and is turned and moved back so as to stand still.
        var rock = 5 * MathF.Sin(10 * Time.Elapsed);
        picture.Scaled(0.4f).Rotated(rock).MovedToY(26).textureIndex = (int)RowPrize.SprintChest;
        caption.Rotated(-rock).MovedTo(-0.5f * rock, -38).text = Tournament.GetSprintTimeString();
        return true;
    }

    private void MarkPlayersRow(int slot, int row, Color pulse)
    {
        tournamentpanelplayerisusing = slot;
        tournamentplayertokenreward = Tournament.GetTokenRewardInTable(row);
        tournamenthighlightyou.Tinted(pulse).MovedToY(tournamentindividualbanners[slot].localPositionY);
    }
}
