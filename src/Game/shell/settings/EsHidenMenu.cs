namespace RizidaDezuvadOre;

public sealed class EsHidenMenu : VibroTestMenu;
