namespace GlintDash.Factory;

/// <summary>A fixed amount of genes, by which the factory's income is measured.</summary>
public static class GeneBatch
{
    private const int Units = 800;

    /// <summary>The coins that the batch brings as juice, with the gene machine as it was some stages ago.</summary>
    public static int IncomeAt(int price, int stagesAgo = 0) =>
        MachineGene2Box.inst?.GetSpendCount(stagesAgo) is int unitsPerBox and > 0 ? Units / unitsPerBox * price : 0;
}
