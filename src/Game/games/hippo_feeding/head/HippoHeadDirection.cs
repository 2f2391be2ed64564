/*
 * Numbers three head directions from Left at 0 to Right at 2.
 */
namespace HippoFeeding;

public enum HippoHeadDirection
{
    Left = 0,
    Direct = 1,
    Right = 2,
}
