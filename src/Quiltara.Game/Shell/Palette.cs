namespace Quiltara.Game;

/// <summary>The quilt's colours for what is tinted at run time. They match the art; pure hues glare on cloth.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex(0x2B2D42);
    public static readonly Color Cream = Color.FromHex(0xFFF8EC);
    public static readonly Color Teal = Color.FromHex(0x2A9D8F);
    public static readonly Color Coral = Color.FromHex(0xF2695C);
    public static readonly Color Plum = Color.FromHex(0x7A5195);
    public static readonly Color Blue = Color.FromHex(0x3F7FC1);

    // For words on cream
    public static readonly Color DeepTeal = Color.FromHex(0x14706B);
    public static readonly Color DeepCoral = Color.FromHex(0xCF4A3F);
    public static readonly Color DeepGold = Color.FromHex(0xB8701A);
    public static readonly Color DeepGreen = Color.FromHex(0x3B8548);
    public static readonly Color Rose = Color.FromHex(0xBC4B86);

    // For words on dark cloth
    public static readonly Color PaleGold = Color.FromHex(0xFFD466);
    public static readonly Color Mint = Color.FromHex(0x9FE3CB);
}
