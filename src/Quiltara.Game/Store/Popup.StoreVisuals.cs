namespace Quiltara.Game;

// Pieces that several store pages draw: rows of digits, the endless treasure's cards and the no-adverts signs.
public partial class Popup
{
    private const int StoreDigits = 5;
    private const float DigitPitch = 18.5f;

    /// <summary>The countdown is asked for every frame, and changes once a second.</summary>
    private (int Seconds, string? Text) noAdvertsCountdown;

    /// <summary>Shows a number from 0 to 99999 in a row of digit pictures, centred on <paramref name="xco"/>.</summary>
    public void PlaceStoreNumber(
        NuiMultiPicture[,] sprites,
        int arraypos,
        int number,
        float xco,
        float yco,
        float scale
    )
    {
        var digits = Math.Clamp(number, 0, 99999).ToString(CultureInfo.InvariantCulture);
        var leading = StoreDigits - digits.Length;
        for (var i = 0; i < StoreDigits; i++)
        {
            var x = xco + DigitPitch * scale * (i - (StoreDigits - 1 + leading) / 2f);
            var digit = sprites[arraypos, i].MovedTo(x, yco).Scaled(scale);
            digit.textureIndex = i < leading ? 0 : digits[i - leading] - '0';
            digit.hiddenRecursive = i < leading;
        }
    }

    /// <summary>Moves a row of digits aside and puts a currency's picture before it.</summary>
    public void AdjustNumbersAndVCImage(NuiMultiPicture[,] numbersprites, int arraypos, NuiPicture picture)
    {
        var firstShown = 0;
        for (var i = 0; i < StoreDigits; i++)
        {
            numbersprites[arraypos, i].localPositionX += 28;
            if (numbersprites[arraypos, i].hidden)
                firstShown++;
        }
        picture.localPositionX = numbersprites[arraypos, firstShown].localPositionX - 40;
    }

    /// <summary>Fills the four cards from a level on, and stops every claim.</summary>
    public void SetUpEndlessTreasureSprites(int cardat)
    {
        claimendlesstimer = claimedendlesstimer2 = claimedendlesstimer3 = tellendlessclaimprevioustimer = 0;
        Hide(endlesstreasurepanelclaimlock[0]);
        for (var card = 0; card < endlesstreasurepanel.Length; card++)
            FillEndlessCard(card, Exchange.comp.endlesstreasuredata[Exchange.EndlessSlotOf(cardat + card)]);
    }

    /// <summary>Shows the bar that promises no adverts with any purchase, while that is true and worth having.</summary>
    public void SwitchOnNoAdsWithPurchaseBannerIfAppropriate() =>
        noadvertsPicture.hiddenRecursive =
            PlayerProgress.NewNoAdvertsExpiryDateTime != 0 || PlayerProgress.AllowNoAdsForAnyPurchase != 1;

    /// <summary>Captions the no-adverts button, with the time left if there is any.</summary>
    public void Setnoadsbuttontext()
    {
        if (adsstring.Length == 0)
            adsstring = Text("QZadvertsMess");

        var secondsLeft = PlayerProgress.NewNoAdvertsExpiryDateTime - PlayerProgress.GetBigTimeStamp();
        if (PlayerProgress.NewNoAdvertsExpiryDateTime == 0)
        {
            noadsText.text = adsstring;
        }
        else if (secondsLeft < 0)
        {
            PlayerProgress.ZeroNewNoAdvertsExpiryDateTime();
            noadsText.text = "---";
        }
        else
        {
            if (noAdvertsCountdown.Seconds != secondsLeft || noAdvertsCountdown.Text is null)
                noAdvertsCountdown = (secondsLeft, PlayerProgress.makeacompacttimestring(secondsLeft));
            noadsText.text = noAdvertsCountdown.Text;
        }
    }

    /// <summary>The same, and makes room for the button's picture beside a countdown.</summary>
    public void SetnoadsbuttontextWithAdjust()
    {
        Setnoadsbuttontext();
        noadsButtonPicture.hidden = PlayerProgress.NewNoAdvertsExpiryDateTime == 0;
        if (noadsButtonPicture.hidden)
            noadsText.Anchored(HorizontalAnchor.Centre).Scaled(0.5f).MovedTo(0, 24);
        else
            noadsText
                .Anchored(HorizontalAnchor.Right)
                .Scaled(ByLanguage(0.38f, de: 0.34f, ru: 0.34f), 0.38f)
                .MovedTo(126, 18);
    }

    private void FillEndlessCard(int card, Exchange.endlesstreasureData level)
    {
        endlesstreasurepanelclaimtext[card].text = level.Bundle is { } bundle
            ? endlesstreasurebundleformattedprice[bundle]
            : Text("freemess");

        (int Amount, NuiPicture Picture, NuiText Caption, NuiPicture Tick)[] items =
        [
            (
                level.tokens,
                endlesstreasuretokens[card],
                endlesstreasuretokenstext[card],
                endlesstreasuretokenstick[card]
            ),
            (level.coins, endlesstreasurecoins[card], endlesstreasurecoinstext[card], endlesstreasurecoinstick[card]),
            (level.bombs, endlesstreasurebombs[card], endlesstreasurebombstext[card], endlesstreasurebombstick[card]),
            (level.edges, endlesstreasureedges[card], endlesstreasureedgestext[card], endlesstreasureedgestick[card]),
            (
                level.coaches,
                endlesstreasurecoaches[card],
                endlesstreasurecoachestext[card],
                endlesstreasurecoachestick[card]
            ),
        ];
        var x = 50 - 50 * items.Count(item => item.Amount != 0);
        foreach (var (amount, picture, caption, tick) in items)
        {
            picture.hiddenRecursive = amount == 0;
            tick.hidden = true;
            if (amount != 0)
            {
                caption.text = $"x{amount}";
                picture.localPositionX = x;
                x += 100;
            }

            // Undoes the claim, in which the top card's goods rise and fade.
            if (card == 0)
                picture.MovedToY(42).colour = caption.colour = tick.colour = Color.White;
        }
    }
}
