namespace GlintDash.IdleEconomy;

/// <summary>Whoever can step on an ad pickup and receive what its video grants.</summary>
public interface IBenefitAds
{
    void OnGetBenefitAds(AdGainSO gain);
}
