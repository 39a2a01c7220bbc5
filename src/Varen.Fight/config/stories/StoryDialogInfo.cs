/*
 * Plain data for one entry of StoryInfo.StoryDialogInfoList: the speaker and text, then the
 * background, the change to the next line, the shake and an extra sprite. It checks nothing, and a
 * field that is not set keeps the value given here.
 */
using System.Numerics;

namespace VarenClient;

/// <summary>One line of a story, with all that is staged for it.</summary>
public sealed class StoryDialogInfo
{
    /// <summary>
    /// Unset means Left, which is 0; None is 3 and must be set.
    /// </summary>
    public StoryDialogPos DialogPos;
    public int DrawingInfoId; // the speaker's portrait
    public string DrawingExpression = "normal";
    public string DialogContent = "";
    public int VoiceId;

    public string StoryBgName = "";
    public BgType StoryBgType;
    public bool IsDoubleBg;
    public bool IsClearDialogBg;
    public bool IsOperable;
    public bool IsChangeSkeletalState;
    public string SkeletalBgAssetName = "";
    public string SkeletalBgAnimation = "";
    public string SkeletalBgSkin = "";
    public bool SkeletalBgAnimationIsLoop;
    public bool IsFinishClearBg;
    public string OperableBgName = "";

    public bool IsRunNextDialog;
    public float DelayShowDialogTime;
    public bool IsHideAsset;
    public bool IsDelayLoad;
    public bool IsHideName;
    public bool IsNeedLineBreak;
    public bool IsCancelCutToTransition;
    public bool IsMustCutToTransition;
    public bool IsHideBlackBar;
    public bool IsCutToDialog;
    public float CutToDialogTime;
    public string RenderingEffect = "";
    public int ChangeMusicId;
    public string CurLocationTitle = "";
    public string LocationTitle = "";
    public float CgModeTime;
    public List<int> BgTransitions = [];

    public float DelayShake;
    public float ShakeRange;
    public float ShakeTime;
    /// <summary>
    /// Flags that combine: left and right together are 2 + 8 = 10. The unset value 0 selects no
    /// portrait.
    /// </summary>
    public DialogShakePos ShakeHeroAsset;

    public string CustomSprite = "";
    public float CustomSpriteTime;
    public bool IsSpritePlayFadeIn = true;
    /// <summary>
    /// Starts at 1 because a float without an initial value would be 0.
    /// </summary>
    public float SpriteScale = 1;
    public Vector2 SpritePoint;
    public List<string> DialogTellList = [];
}
