using static Quiltara.Game.Popup;

namespace Quiltara.Journeys;

// Reading, collecting and closing whatever comes up.
internal sealed partial class Bot
{
    private const double Glance = 0.25;
    private const double SecondsToReadAPopup = 2;

    /// <summary>Some boxes ease by the frame, however long it is.</summary>
    private const int FramesToSlideIn = 15;

    /// <summary>Longer than this without getting anywhere is being stuck.</summary>
    private const int MostGlances = 400;

    private void WaitForMap()
    {
        WaitFor(
            "the map",
            () => Grid.comp is { viewMode: 1, mapzoomMode: 0, NextFrameTurnOnMap: 0, lastpuzzlesolved: -1 }
        );
        Think(1);
    }

    private void WaitFor(string what, Func<bool> isOnScreen)
    {
        for (var glances = 0; !player.Read(isOnScreen); glances++)
        {
            player.Step(3);
            Think(Glance);
            if (glances == MostGlances)
                player.WaitUntil(isOnScreen, 0, $"at {what}\n{Diary}");
        }
    }

    /// <summary>Takes every reward and declines every offer, until the game is free again.</summary>
    private void ClearTheWay(popupid askedFor = popupid.NONE)
    {
        string? last = null;
        for (var glances = 0; player.Ponder(Glance) is { } met; glances++)
        {
            if (glances == MostGlances)
                player.WaitUntil(() => false, 0, $"past {met}\n{Diary}");

            var name = met.Service ?? met.Lesson ?? (met.Popup == popupid.NONE ? last : $"{met.Popup}");
            if (name != last)
            {
                last = name;
                Note(met, askedFor);
                player.Ponder(SecondsToReadAPopup);
                player.Step(FramesToSlideIn);
            }
            else if (met.WayOut is { } button)
            {
                Photograph(name!);
                if (met.Popup == popupid.SHOWING_EVENT_REWARDS && CardToClaim() is { } card)
                    Claim(card);
                else
                    player.Tap(button);
            }
        }
    }

    private Vector2? CardToClaim()
    {
        var isCovered = player.Read(() =>
            !Popup.comp.eventpanelsmall.hidden || !Popup.comp.eventpanelfullscreenoverlay.hidden
        );
        return isCovered ? null : player.Spot(() => Popup.comp.eventpanelrewardcardregularclaimbutton);
    }

    /// <summary>Taps a card's claim, which pays once the cloud has been read, as the reward's overlay shows.</summary>
    private void Claim(Vector2 card)
    {
        player.Tap(card).Step(2).WaitUntil(() => !OnceOnly.IsChecking, 10).Step(2);
        if (player.Read(() => !Popup.comp.eventpanelfullscreenoverlay.hidden))
            Diary.CardsClaimed++;
    }

    private void Note(Interruption met, popupid askedFor)
    {
        if (met.Service is not null)
            Diary.Today.Adverts++;
        else if (met.Lesson is not null)
            Diary.Today.Lessons++;
        else if (met.Popup != askedFor)
            Diary.Today.Popups.Add(met.Popup);
    }
}
