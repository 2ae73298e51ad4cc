namespace Quiltara.Game;

public partial class Grid
{}
