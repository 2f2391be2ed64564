/*
 * Names the moments that clip events carry as text and that AnimationEventsHandler parses back
 * before passing them on.
 */
namespace HippoFeeding;

/// <summary>The moments of the hippo's eating clips.</summary>
public enum AnimationEventState
{
    ChewingBegin = 0,
    ChewingEnd = 7,
    WatermelonSqueze1Start = 11,
    WatermelonSqueze1End = 12,
    WatermelonSqueze2Start = 13,
    WatermelonSqueze2End = 14,
    WatermelonSqueze3End = 15,
    BowlingSpitOut = 20,
    BowlingSwallow = 21,
    None = 100,
}
