/*
 * Declares a static flag on the popup class, true at the start.
 */
namespace Quiltara.Game;

public partial class Popup2
{
    public static bool usewidestore = true;
}
