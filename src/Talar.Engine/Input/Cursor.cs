/*
 * Lists the shapes that Pointer reports, with Arrow unless the hovered control is enabled and
 * shown.
 */
namespace Talar.Engine;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
