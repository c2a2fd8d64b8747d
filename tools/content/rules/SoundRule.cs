using Lumenfall.Engine;
using Lumenfall.Services;

namespace Lumenfall.Tools.Content;

/// <summary>Every sound has a clip where the sound box says it is: the game passes over a missing one in silence.</summary>
public sealed class SoundRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        using var host = new HeadlessHost();
        var box = content.Resources.Load<Template>(SoundManager.SoundBoxPath)?.Build().Get<SoundBox>() ?? new SoundBox();
        foreach (var type in Enum.GetValues<SoundType>().Except([SoundType.None]))
        {
            string folder = type.ToString().StartsWith("bgm_", StringComparison.Ordinal) ? box.BGM_DIR : box.SFX_DIR;
            string path = $"{folder}/{box.FileNames.GetValueOrDefault(type)}";
            findings.In(SoundManager.SoundBoxPath, type)
                .Require(content.Resources.Load<SoundClip>(path) is not null, $"there is no clip at {path}");
        }
    }
}
