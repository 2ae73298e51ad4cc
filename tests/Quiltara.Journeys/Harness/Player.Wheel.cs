namespace Quiltara.Journeys;

public sealed partial class Player
{
    /// <summary>Turns the wheel by the same fraction of a notch several times in a row, as a touchpad does.</summary>
    public Player TurnWheel(float fraction, int times)
    {
        for (var turn = 0; turn < times; turn++)
            Wheel(fraction);
        return this;
    }

    /// <summary>The carousel's row that stands nearest the middle, once the carousel has come to rest.</summary>
    public int CarouselRowAtRest() => Wait(1).CarouselRowNow();

    /// <summary>The carousel's row that stands nearest the middle now.</summary>
    public int CarouselRowNow() => Read(() => (int)MathF.Round(-FrontEnd.comp.xscroll / FrontEnd.RowSpacing));

    /// <summary>Taps a tile of a large map, which zooms the map in on it, and closes the tile's title box.</summary>
    public Player ZoomInOn(int puzzle) =>
        PickPuzzle(puzzle).Wait(0.5).Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.3);
}
