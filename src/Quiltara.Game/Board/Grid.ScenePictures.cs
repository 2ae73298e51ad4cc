namespace Quiltara.Game;

public partial class Grid
{
    // The packs' whole pictures in each of the four picture atlases, by texture index.
    public readonly string[] ScenePics1 = PackPicturesOfSet(1, 49);
    public readonly string[] ScenePics2 = PackPicturesOfSet(2, 46);
    public readonly string[] ScenePics3 = PackPicturesOfSet(3, 52);
    public readonly string[] ScenePics4 = PackPicturesOfSet(4, 2);

    // Events that are not visible yet are listed too, as one can start while the game is running.
    private static string[] PackPicturesOfSet(int set, int slots)
    {
        var names = new string[slots];
        foreach (var pack in PackTable.All.Where(pack => pack.PictureSet == set && pack.PictureIndex >= 0))
            names[pack.PictureIndex] = pack.MapPicture;

        // A spare slot still has to name a picture.
        for (var i = 1; i < slots; i++)
            names[i] ??= names[i - 1];
        return names;
    }
}
