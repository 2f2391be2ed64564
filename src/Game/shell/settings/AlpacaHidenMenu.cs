/*
 * Gives VibroTestMenu a second type name and adds no members.
 */
namespace RizidaDezuvadOre;

public sealed class AlpacaHidenMenu : VibroTestMenu;
