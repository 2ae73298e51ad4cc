namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(events): the tournament page, the prize wheel, the path of adverts and the event panel, in that order.
    private void CreateEventControls() { }
}
