/*
 * Lays out the evolution screen: a showcase of the creature, a stretched white flash that starts
 * fully transparent, and three particle emitters hung behind and before the model. EvolvePopup
 * drives these parts over time.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class EvolvePopup
{
    private ShowcaseView m_view = null!;
    private Label m_hpStat = null!, m_attackStat = null!;
    private Image m_fadeImage = null!;
    private ParticleEmitter m_magicDustParticleSystem = null!, m_circlesParticleSystem = null!;
    private ParticleEmitter m_backgroundUiParticleSystem = null!;

    /// <summary>What stays hidden until the new form appears.</summary>
    private Component[] m_resultParts = [];

    protected override void BuildLayout()
    {
        var stats = ShowcaseView.Stats(out m_hpStat, out m_attackStat);
        var next = TextButton("Evolve_Continue", Continue).Named("ContinueBtn").Colored(Palette.Gold).Size(580f, 170f).Shining();
        this.Holds(
            m_view = ShowcaseView.Build("Evolve_Title", framed: 960f, stats, next),
            m_fadeImage = Box(null, Palette.White.WithAlpha(0f)).Named("Flash").Stretched());
        // ShowResult switches these together, so the new name, rarity and stats stay secret until
        // the reveal. The continue button is among them, which keeps it from being pressed while
        // the change still plays.
        m_resultParts = [m_view.title, m_view.nameRow, m_view.rarity, stats, next];
        m_backgroundUiParticleSystem = ParticleEffect.Named("ui-background").AddTo(m_view.behindModel);
        m_circlesParticleSystem = ParticleEffect.Named("ui-circles").AddTo(m_view.behindModel, scale: 1.3f);
        m_magicDustParticleSystem = ParticleEffect.Named("ui-magic-dust").AddTo(m_view.beforeModel);
    }
}
