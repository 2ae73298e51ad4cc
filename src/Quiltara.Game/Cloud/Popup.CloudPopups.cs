namespace Quiltara.Game;

// How the cloud menu plugs into the popup controller.
public partial class Popup
{
    // TODO(cloud): register the ids.
    private void RegisterCloudPopups() { }
}
