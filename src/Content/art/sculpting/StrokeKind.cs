/*
 * Tells a stroke to join its form, cut it away or only colour.
 */
namespace KeepersDay.Content.Art;

internal enum StrokeKind
{
    Add,
    Carve,
    Paint,
}
