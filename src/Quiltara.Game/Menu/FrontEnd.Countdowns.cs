namespace Quiltara.Game;

public partial class FrontEnd
{
    // TODO(menu): the two largest units, abbreviated.
    public string Prepareashortdayhourminutesecondstring(int howlong) => "";

    // TODO(menu): every unit, abbreviated.
    public string Prepareadayhourminutesecondstring(int howlong) => "";

    // TODO(menu): every unit, in words.
    public string Prepareanonabbreviateddayhourminutesecondstring(int howlong) => "";

    // TODO(menu): the time stamp of timed unlocks.
    public int FindADateHourMinuteSecondTimeStampForNow() => 0;
}
