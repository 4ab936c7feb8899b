/*
 * Picks whether Image.FillRect scales width or height; FillOrigin picks the anchored edge.
 */
namespace ZanBricks.Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,
}
