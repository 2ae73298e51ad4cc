namespace Quiltara.Game;

public static partial class PlayerProgress
{
    // TODO(cloud): merge and upload.
    /// <summary>Brings the cloud document and local progress together, when either has changed.</summary>
    public static void MergeCloudAndPlayerPrefsIfAppropriate() { }

    // TODO(cloud): look the id up in the cloud document and record it.
    /// <summary>Whether a gift has been redeemed before; if not, it now counts as redeemed.</summary>
    public static bool CheckIDWithCloud(string id) => false;
}
