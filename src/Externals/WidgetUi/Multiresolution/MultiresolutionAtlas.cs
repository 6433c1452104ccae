using Stage.Widgets;
using Tovi.Multiresolution;
using WidgetUi.AtlasGenerator;

namespace WidgetUi.Multiresolution;

/// <summary>An atlas that can stand for whichever atlas of its family suits the resolution profile.</summary>
public class MultiresolutionAtlas(string folder = "") : Atlas(folder)
{
    internal bool mMultiresolution;

    private Atlas? mMultiresolutionReplacement;
    private string? mCurrentResolution;

    /// <summary>Whether it follows the profile. Its own replacement then cannot be set.</summary>
    public bool multiresolution
    {
        get => mMultiresolution;
        set => mMultiresolution = value;
    }

    public override Atlas? Replacement
    {
        get => mMultiresolution ? MultiresolutionReplacement : base.Replacement;
        set
        {
            if (!mMultiresolution)
            {
                base.Replacement = value;
            }
        }
    }

    /// <summary>The family's atlas for the current profile. While there is none, every read looks again.</summary>
    public Atlas? MultiresolutionReplacement
    {
        get
        {
            IMultiresolutionManager manager = MultiresolutionManagerSingleton.Instance;
            if (mMultiresolutionReplacement is null || mCurrentResolution != manager.CurrentResolution)
            {
                mCurrentResolution = manager.CurrentResolution;
                Atlas? resolved = manager.ResolveAtlas(base.Replacement, Get<AtlasProperties>());
                if (resolved != mMultiresolutionReplacement)
                {
                    mMultiresolutionReplacement = resolved;
                    MarkChanged();
                }
            }

            return mMultiresolutionReplacement;
        }
    }

    public void ForceUpdateMultiresolution()
    {
        mMultiresolutionReplacement = null;
        MarkChanged();
    }
}
