namespace Quiltara.Game;

public partial class Example
{
    // TODO(store): set up the advert units once mediation is there.
    public IEnumerator ALMCR()
    {
        yield break;
    }
}
