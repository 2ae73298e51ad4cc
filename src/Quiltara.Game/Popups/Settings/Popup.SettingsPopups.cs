/*
 * Registers the settings, style, profile, quest and daily-reward pages, and brings their controls
 * to a known state. PrepareSettingsControls sets the colours and places of the statistics rows,
 * while ResetSettingsControls hides controls and undoes the moves, fades and tints that pages
 * make. Both work on controls that already exist, so the builders in Popup2 must have run first.
 */
namespace Quiltara.Game;

// How the settings, profile, quest and daily-reward pages plug into the popup controller.
public partial class Popup
{
    private void RegisterSettingsPopups()
    {
        RegisterSettingsPages();
        RegisterStylePages();
        RegisterProfilePages();
        RegisterQuestPages();
        RegisterDailyRewards();
    }

    private void PrepareSettingsControls()
    {
        HideProfilePages();
        for (var row = 3; row <= 6; row++)
        {
            statsLabel[row].Tinted(Grid.popuptextcol2);
            statsDataLabel[row].Tinted(Grid.popuptextcol2);
        }
        for (var row = 4; row <= 6; row++)
        {
            // Rows 4, 5 and 6 land at -110, -155 and -200.
            var y = -110 - 45 * (row - 4);
            statsLabel[row].MovedToY(y);
            statsDataLabel[row].MovedToY(y);
        }
    }

    private void HideProfilePages()
    {
        Hide(questMenuItemContainer, secretmessageMenuItemContainer, statsMenuItemContainer);
        Hide(achievementsMenuItemContainer, trophyContainer, volumeContainer);
    }

    private void ResetSettingsControls()
    {
        HideProfilePages();
        Hide(playingtipsButton, vibrationButton, infoButton, creditsButton, targetedadsButton, cloudsaveButton);
        Hide(noadsButton, ControlsHeading, collectButton, doubleButton);
        ResetStylePanels();
        ResetProfilePages();
        ResetQuestRows();
    }

    private void ResetStylePanels()
    {
        Hide(ingallerystylepanelback, ingallerystylepanelback2, ingallerycontainer);
        Hide(ingallerysetspicturescontainer, ingallerybackgroundpicturescontainer, ingalleryheaderpicturescontainer);
        Hide(ingalleryframepicturescontainer, ingalleryextrapicturescontainer);
        // Both touch areas stay disabled until a page needs one: DrawStylePage enables styletouch,
        // and StartGalleryStylePanel enables ingallerystyletouch.
        SetDisabled(true, ingallerystyletouch, styletouch);
    }

    private void ResetProfilePages()
    {
        statsLabel[StatusLevelRow].MovedToY(225).Faded(1);
        statsDataLabel[StatusLevelRow].MovedToY(180).Faded(1);
        statsPanel.MovedToY(170);
        page1Button.MovedTo(-220, -300);
        page2Button.MovedTo(220, -300);
        Hide(circleButton);
        foreach (var set in trophySet)
            Hide(set.trophysetTitle);
        foreach (var row in achievements)
        {
            row.textTitle.Tinted(textCol);
            row.textTask.Tinted(Grid.popuptextcol2);
        }
        // Needs at least five achievement rows, as the slice throws on a shorter array.
        foreach (var row in achievements.AsSpan(..5))
            row.trophyPic.Tinted(Color.White);
    }
}
