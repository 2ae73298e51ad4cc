/*
 * Keeps the prize wheel's state on the popup, so that it lasts from one tick to the next.
 */
namespace Quiltara.Game;

public partial class Popup
{
    public int IsPrizeWheelPremium;
    public bool iswheelwaitingfortap;
    public bool iswheelspinningorstopping;
    public float prizewheelspeed;
    public float prizewheelspeedrampuptime;
    public float wheelstopaimangle;
    public float wheellastclickangle;
}
