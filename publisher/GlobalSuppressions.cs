using System.Diagnostics.CodeAnalysis;

// Members that keep the names that callers and the documentation know them by, in place of the house prefixes.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zelmori.AdMediationComp.isFirstLoad_rew",
    Justification = "The name that callers and the documentation use.")]
