namespace Backblast.Platform;

/// <summary>Lays the playing states of every layer over each other to give one pose.</summary>
internal sealed class PoseMixer(AnimationGraph graph)
{
    private const float Negligible = 0.002f;

    private readonly Rig _rig = graph.Rig;
    private readonly Footing? _footing = graph.Rig.IsHuman ? new Footing(graph.Rig) : null;
    private readonly int[][] _masks = [.. graph.Layers.Select(layer => layer.SelectBones(graph.Rig))];
    private readonly BonePose[] _pose = new BonePose[graph.Rig.Bones.Length];
    private readonly BonePose[] _layerPose = new BonePose[graph.Rig.Bones.Length];
    private readonly BonePose[] _statePose = new BonePose[graph.Rig.Bones.Length];

    public ReadOnlySpan<BonePose> Mix(LayerPlayer[] layers, float mirror)
    {
        _rig.WriteRestPose(_pose);
        var visible = 1f;
        for (var i = 0; i < layers.Length; i++)
        {
            var weight = layers[i].Weight * visible;
            if (weight > Negligible)
            {
                visible *= 1 - weight * MixLayer(i, layers[i].Playing, weight);
            }
        }

        if (mirror > Negligible)
        {
            Mirror(mirror);
        }

        _footing?.Correct(_pose);
        return _pose;
    }

    /// <summary>Returns how far the layer hides those above it.</summary>
    private float MixLayer(int layer, ReadOnlySpan<PlayingState> states, float weight)
    {
        var presence = 0f;
        var hiding = 0f;
        for (var i = 0; i < states.Length; i++)
        {
            var playing = states[i];
            var cover = i == 0 ? 1 : playing.Cover;
            hiding = float.Lerp(hiding, playing.State.HidesUpperLayers ? 1 : 0, cover);
            presence *= 1 - cover;
            if (!playing.Mix.IsEmpty && cover > 0)
            {
                presence += cover;
                Sample(layer, playing);
                Overlay(_layerPose, _statePose, _masks[layer], cover / presence);
            }
        }

        if (presence > 0)
        {
            Overlay(_pose, _layerPose, _masks[layer], weight * presence);
        }

        return hiding;
    }

    private void Sample(int layer, PlayingState playing)
    {
        playing.Mix.Sample(playing.Info.NormalizedTime, _statePose);
        if (!graph.Layers[layer].KeepsFacing)
        {
            return;
        }

        foreach (var bone in _masks[layer])
        {
            var parent = _rig.Bones[bone].Parent;
            if (!_masks[layer].AsSpan().Contains(parent))
            {
                _statePose[bone].Rotation = Quaternion.Conjugate(Facing(_pose, parent)) * Facing(_statePose, bone);
            }
        }
    }

    private Quaternion Facing(BonePose[] pose, int bone) =>
        bone < 0 ? Quaternion.Identity : Facing(pose, _rig.Bones[bone].Parent) * pose[bone].Rotation;

    private void Mirror(float weight)
    {
        _pose.CopyTo(_statePose, 0);
        for (var bone = 0; bone < _pose.Length; bone++)
        {
            _pose[bone] = BonePose.Blend(_pose[bone], _statePose[(int)((HumanBone)bone).Mirror].Mirrored, weight);
        }
    }

    private static void Overlay(BonePose[] under, BonePose[] over, int[] bones, float weight)
    {
        foreach (var bone in bones)
        {
            under[bone] = weight >= 1 ? over[bone] : BonePose.Blend(under[bone], over[bone], weight);
        }
    }
}
