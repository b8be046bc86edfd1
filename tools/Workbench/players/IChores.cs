namespace GlintDash.Workbench;

/// <summary>How a scripted player earns money on one of the maps.</summary>
internal interface IChores
{
    /// <summary>Where genes go in.</summary>
    Vector3 GeneDrop { get; }

    /// <summary>The genes that the map's first machine holds.</summary>
    int GeneStock { get; }

    /// <summary>Runs one errand with finished goods, if there is one worth the walk.</summary>
    bool TryErrand(FactoryPlayer player);
}
