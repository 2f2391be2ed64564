/*
 * Tags a Currency amount with its kind, which equality checks and ordering ignores.
 */
namespace Meta;

public enum CurrencyType
{
    Money = 0,
}
