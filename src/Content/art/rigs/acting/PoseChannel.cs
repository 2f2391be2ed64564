/*
 * Picks which run of BoneSet.Count values a PoseTable looks in.
 */
namespace KeepersDay.Content.Art;

internal enum PoseChannel
{
    Turn,
    Move,
    Swell,
    Reach,
    Hold,
    Feel,
}
