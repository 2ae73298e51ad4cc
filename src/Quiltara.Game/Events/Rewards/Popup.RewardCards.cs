/*
 * Draws a few card slots that are reused as the panel scrolls along the levels of a pass.
 * DrawCardSlot works out which level a slot stands for, places its premium and regular cards, and
 * passes the level on to DrawLevel. That chooses a mark for each card on every call, but refills
 * icon and caption only when the slot's remembered level differs. The premium and regular cards
 * share their code through CardRow, and a card with no mark is the one that can be claimed.
 */
using static Quiltara.Game.EventPass;

namespace Quiltara.Game;

// Drawing the reward cards: what each gives, and whether it is locked, waiting or collected.
public partial class Popup
{
    /// <summary>
    /// Matches no level, so a slot that remembers it is filled again at the next DrawLevel.
    /// </summary>
    internal const int NoCard = -1;

    /// <summary>
    /// The values are picture indexes, so their order must match the pictures of the mark controls.
    /// </summary>
    private enum CardMark
    {
        Lock,
        Tick,
        Adverts,
    }

    /// <summary>
    /// Built on first use and then kept, so the remembered levels last from frame to frame. The
    /// controls passed in must exist by then and not be replaced later, or the row would go on
    /// using the old ones.
    /// </summary>
    internal CardRow PremiumRow =>
        field ??= new(
            IsPremium: true,
            eventpanelrewardcardpremium,
            eventpanelrewardcardpremiumicon,
            eventpanelrewardcardpremiumtext,
            eventpanelrewardcardpremiumlockortick,
            eventpanelrewardcardpremiumclaimframe,
            eventpanelrewardcardpremiumclaimbutton,
            eventpanelrewardcardpremiumclaimbuttontext,
            eventpanelrewardcardpremiumcardused,
            eventpanelpremiumclaimcontrol
        );

    internal CardRow RegularRow =>
        field ??= new(
            IsPremium: false,
            eventpanelrewardcardregular,
            eventpanelrewardcardregularicon,
            eventpanelrewardcardregulartext,
            eventpanelrewardcardregularlockortick,
            eventpanelrewardcardregularclaimframe,
            eventpanelrewardcardregularclaimbutton,
            eventpanelrewardcardregularclaimbuttontext,
            eventpanelrewardcardregularcardused,
            eventpanelregularclaimcontrol
        );

    /// <summary>Draws both cards of a level in a slot, for the running pass, given the level that the bar shows.</summary>
    public void UpdateGraphicsForCards(int graphicnum, int cardnum, int levelat)
    {
        if (PanelPass is MosaicEventPass)
            UpdateGraphicsForMosaicCards(graphicnum, cardnum, levelat);
        else
            DrawLevel(EventPass.comp, graphicnum, cardnum, levelat);
    }

    /// <summary>The same for the mosaic, whose packs have no picture of their own for the puzzle cards.</summary>
    public void UpdateGraphicsForMosaicCards(int graphicnum, int cardnum, int levelat)
    {
        DrawLevel(MosaicEventPass.comp, graphicnum, cardnum, levelat);
        // Must follow DrawLevel, which unhides a pack when it fills a puzzle card.
        regularanimatedpackhidden = premiumanimatedpackhidden = true;
    }

    /// <summary>The card that <see cref="eventrewardbuttontouchnum"/> names.</summary>
    internal (CardRow Row, int Slot) CardNumbered(int number) =>
        (number <= CardSlots ? PremiumRow : RegularRow, (number - 1) % CardSlots);

    /// <summary>
    /// The level that the bar stands on is not reached yet: at 5, levels up to 4 are. The last
    /// level has none after it to move on to, so it counts once every star is in.
    /// </summary>
    private static bool IsLevelReached(StarPass pass, int level, int levelAt) =>
        level < levelAt || levelAt == StarPass.LastLevel && pass.HasEveryStar;

    /// <summary>Places and draws a slot. The claim buttons of the level just reached grow with the divider.</summary>
    private void DrawCardSlot(int slot, int levelAt, float growth)
    {
        // With the scroll at one and a half spacings, slot 0 stands for level 1 and lies half a
        // spacing left of FirstCardX.
        var level = (int)eventpanelxscroll / CardSpacing + slot;
        var size = level == levelAt - 1 ? growth : 1;
        foreach (var row in (ReadOnlySpan<CardRow>)[PremiumRow, RegularRow])
        {
            var card = row.Cards[slot];
            card.localPositionX = CardSpacing * level + FirstCardX - (int)eventpanelxscroll;
            // Acts only when the slot crosses the end of the levels, either way. Forgetting the
            // level makes a card that comes back fill again.
            if (card.hidden != level > StarPass.LastLevel)
                (card.hiddenRecursive, row.Shown[slot]) = (!card.hidden, NoCard);
            row.ClaimFrames[slot].Faded(size);
            row.ClaimButtons[slot].Scaled(0.5f * size);
            row.ClaimCaptions[slot].Scaled(0.5f * size).MovedToY(28 * size);
        }
        if (level > StarPass.LastLevel)
            return;

        eventpanelrewarddiamondNumber[slot].textureIndex = level;
        UpdateGraphicsForCards(slot, level, levelAt);
    }

    private void DrawLevel(StarPass pass, int slot, int level, int levelAt)
    {
        whichcardisthisgraphic[slot] = level;
        var isReached = IsLevelReached(pass, level, levelAt);
        if (isReached)
            pass.CollectIfBlank(level);

        DrawCardState(RegularRow, slot, level, isReached ? MarkOnceOpen(RegularRow) : CardMark.Lock);
        // Without the purchase, a reached card that adverts can open is ticked once collected,
        // locked once the pass is over, and otherwise marked for adverts. Only a premium pass can
        // leave it without a mark, and so claimable here.
        var premium =
            !isReached ? CardMark.Lock
            : pass.IsPremium ? MarkOnceOpen(PremiumRow)
            : pass.CanAdvertsOpen(level) ? MarkOnceOpen(PremiumRow) ?? CardMark.Adverts
            : CardMark.Lock;
        DrawCardState(PremiumRow, slot, level, premium);

        // A card that only the purchase holds back rattles its lock.
        var rattles = !pass.IsPremium && level < levelAt && premium != CardMark.Tick;
        // Only the downward half of the bounce is kept, so the lock moves between 84 and 90. The
        // other case puts angle and height back, since the slot's picture serves other levels too.
        PremiumRow
            .Marks[slot]
            .Rotated(rattles ? 15 * Wave(8) : 0)
            .MovedToY(90 + (rattles ? Math.Min(0, 6 * MathF.Cos(16 * Time.Elapsed)) : 0));

        if (RegularRow.Shown[slot] != level)
            FillRegularCard(pass, slot, level);
        if (PremiumRow.Shown[slot] != level)
            FillPremiumCard(pass, slot, level);
        eventpanelpremiumbonusprizeicon.textureIndex = StepFrames(ref treasureanimcount, 5, ChestStageFrames);

        // Collection is tested first, so a tick outlasts the pass. Null means claimable.
        CardMark? MarkOnceOpen(CardRow row) =>
            row.IsCollected(pass, level) ? CardMark.Tick
            : IsPanelPassOver ? CardMark.Lock
            : null;
    }

    /// <summary>A card without a mark can be claimed.</summary>
    private static void DrawCardState(CardRow row, int slot, int level, CardMark? mark)
    {
        row.ClaimFrames[slot].hiddenRecursive = mark is not null;
        DrawMark(row.Marks[slot], mark);
        // The swing's clock belongs to the level, not the slot, so the motion carries on when
        // scrolling hands the level to another slot.
        if (mark is null)
            SwingClaimButton(row.ClaimButtons[slot], ref row.Swings[level], 82);
    }

    private static void DrawMark(NuiMultiPicture picture, CardMark? mark) =>
        (picture.hidden, picture.textureIndex) = (mark is null, (int)(mark ?? CardMark.Lock));

    private void FillRegularCard(StarPass pass, int slot, int level)
    {
        FillCard(RegularRow, slot, level, pass.GetRegularCardsTextureIndex(level), pass.GetRegularCardsText(level));
        // One animated pack and one set of decorations serve the whole row, so each is moved to
        // the slot that needs it.
        needtochangeregularanimatediconhidden = needtochangeregulardecorationshidden = true;
        if (pass.RegularCards[level].type == rewardtypes.PUZZLES)
            (regularanimatedpackhidden, eventpanelregularanimatedpack.localPositionX) = (false, CardSpacing * slot);
        if (pass.RegularCards[level].type == rewardtypes.BACKGROUND)
            (regulardecorationshidden, eventpanelregulardecorations.localPositionX) = (false, CardSpacing * slot);
    }

    private void FillPremiumCard(StarPass pass, int slot, int level)
    {
        FillCard(PremiumRow, slot, level, pass.GetPremiumCardsTextureIndex(level), pass.GetPremiumCardsText(level));
        needtochangepremiumanimatediconhidden = true;
        if (pass.PremiumCards[level].type == rewardtypes.PUZZLES)
            (premiumanimatedpackhidden, eventpanelpremiumanimatedpack.localPositionX) = (false, CardSpacing * slot);
    }

    private static void FillCard(CardRow row, int slot, int level, int icon, string caption)
    {
        // Longer captions get smaller lettering: 8 characters are drawn at 0.48 by 0.55, and 12 or
        // more at 0.35 both ways.
        var (width, height, y) = caption.Length switch
        {
            < 7 => (0.55f, 0.55f, -38),
            < 9 => (0.48f, 0.55f, -38),
            < 12 => (0.35f, 0.4f, -42),
            _ => (0.35f, 0.35f, -36),
        };
        row.Shown[slot] = level;
        row.Icons[slot].textureIndex = icon;
        row.Captions[slot].Scaled(width, height).MovedToY(y).text = caption;

        // Only the smallest lettering leaves room for a second line.
        row.Captions[slot].width = caption.Length < 12 ? 200 : 150;
    }

    private void DrawBonusPrize(int levelAt)
    {
        var pass = PanelPass;
        // The prize needs the purchase and the last level reached. Unlike on a card, the end of
        // the pass is tested before collection, so the lock wins over the tick.
        CardMark? mark =
            !pass.IsPremium || !IsLevelReached(pass, StarPass.LastLevel, levelAt) || IsPanelPassOver ? CardMark.Lock
            : pass.IsBonusPrizeCollected ? CardMark.Tick
            : null;
        eventpanelpremiumbonusprizebackground.localPositionX = 5113.5f - eventpanelxscroll;
        eventpanelpremiumbonusprizeclaimbutton.hiddenRecursive = mark is not null;
        DrawMark(eventpanelpremiumbonusprizelockortick, mark);
        SwingClaimButton(eventpanelpremiumbonusprizeclaimbutton, ref eventpanelpremiumprizeclaimcontrol, -120);
    }
}
