/*
 * Draws two chests from one set of shapes, varying just the wood, shade and metal colours.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    public static Sprite Chest { get; } = ChestDrawing(Brown, "#8A5A2E", Steel);

    public static Sprite SuperChest { get; } = ChestDrawing(Violet, "#5E43B8", Yellow);

    /// <summary>
    /// Shapes paint in order, so the lock must follow the bands and lid. The bands are stroked
    /// twice, 5 wide in metal and then 1.5 wide along the same centre line.
    /// </summary>
    private static Sprite ChestDrawing(string wood, string shade, string metal) => Draw($"""
        <path d="M8 28q0-18 24-18t24 18z" fill="{wood}"/>
        <path d="M14 26q2-11 18-11" stroke="{White}" stroke-opacity="0.45" stroke-width="3"/>
        <rect x="8" y="28" width="48" height="26" rx="3" fill="{shade}"/>
        <rect x="8" y="28" width="48" height="6" fill="{wood}"/>
        <path d="M18 10v44M46 10v44" stroke="{metal}" stroke-width="5"/>
        <path d="M18 10v44M46 10v44" stroke-width="1.5"/>
        <rect x="26" y="27" width="12" height="14" rx="3" fill="{metal}"/>
        <circle cx="32" cy="34" r="2.5" fill="{Ink}" stroke="none"/>
        """);
}
