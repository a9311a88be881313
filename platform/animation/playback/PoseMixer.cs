/*
 * Mixes from the first layer up: each blends its playing states, oldest first, into a layer pose,
 * which is then laid through the layer's bone mask over what the earlier layers gave. Curve values
 * follow the same weights. Mirroring, foot correction and the write to the parameters come last,
 * on the finished mix. The buffers are reused, so the returned span holds this pose only until the
 * next call.
 */
namespace Backblast.Platform;

/// <summary>
/// Lays the playing states of every layer over each other to give one pose, and the values of the clips' curves
/// the same way.
/// </summary>
internal sealed class PoseMixer(AnimationGraph graph)
{
    private const float Negligible = 0.002f;

    private readonly Rig _rig = graph.Rig;
    private readonly Footing? _footing = graph.Rig.IsHuman ? new Footing(graph.Rig) : null;
    private readonly int[][] _masks = [.. graph.Layers.Select(layer => layer.SelectBones(graph.Rig))];
    private readonly BonePose[] _pose = new BonePose[graph.Rig.Bones.Length];
    private readonly BonePose[] _layerPose = new BonePose[graph.Rig.Bones.Length];
    private readonly BonePose[] _statePose = new BonePose[graph.Rig.Bones.Length];
    private readonly CurveChannels _channels = new(graph);
    private float[] _values = [];
    private float[] _layerValues = [];

    /// <summary>Returns the pose, and writes the curves' values into the parameters that they drive.</summary>
    public ReadOnlySpan<BonePose> Mix(
        LayerPlayer[] layers, float mirror, ParameterValues parameters, ClipOverrides? overrides)
    {
        _rig.WriteRestPose(_pose);
        StartCurves(overrides);
        var visible = 1f;
        for (var i = 0; i < layers.Length; i++)
        {
            var weight = layers[i].Weight * visible;
            if (weight > Negligible)
            {
                // A layer at weight 0.5 whose states hide fully leaves those above it half their
                // weight. A skipped layer hides nothing.
                visible *= 1 - weight * MixLayer(i, layers[i].Playing, weight);
            }
        }

        if (mirror > Negligible)
        {
            Mirror(mirror);
        }

        // Comes after mirroring, because the feet must be measured in the final pose.
        _footing?.Correct(_pose);
        for (var channel = 0; channel < _values.Length; channel++)
        {
            parameters[_channels.Names[channel]] = _values[channel];
        }

        return _pose;
    }

    private void StartCurves(ClipOverrides? overrides)
    {
        _channels.Refresh(overrides);
        if (_values.Length != _channels.Names.Length)
        {
            (_values, _layerValues) = (new float[_channels.Names.Length], new float[_channels.Names.Length]);
        }

        // Starting from the defaults each time lets a parameter fall back once no layer drives it.
        _channels.Defaults.CopyTo(_values, 0);
    }

    /// <summary>Returns how far the layer hides those above it.</summary>
    private float MixLayer(int layer, ReadOnlySpan<PlayingState> states, float weight)
    {
        var presence = 0f;
        var hiding = 0f;
        for (var i = 0; i < states.Length; i++)
        {
            var playing = states[i];
            // Nothing lies beneath the oldest state, so it counts as full even if its own fade has
            // not ended.
            var cover = i == 0 ? 1 : playing.Cover;
            hiding = float.Lerp(hiding, playing.State.HidesUpperLayers ? 1 : 0, cover);
            // Presence is the share of the layer that has clips behind it. With an empty state
            // under one at cover 0.25 it ends at 0.25: the clip gets weight 0.25 / 0.25 = 1, which
            // overwrites leftovers in the layer pose, and the layer then counts for a quarter.
            // Over a state with clips, presence is 1 and the weight 0.25.
            presence *= 1 - cover;
            if (!playing.Mix.IsEmpty && cover > 0)
            {
                presence += cover;
                Sample(layer, playing);
                Overlay(_layerPose, _statePose, _masks[layer], cover / presence);
                ReadCurves(playing, cover / presence);
            }
        }

        if (presence > 0)
        {
            Overlay(_pose, _layerPose, _masks[layer], weight * presence);
            OverlayCurves(layer, weight * presence);
        }

        return hiding;
    }

    private void ReadCurves(PlayingState playing, float weight)
    {
        for (var channel = 0; channel < _layerValues.Length; channel++)
        {
            var value = playing.Mix.ReadCurve(
                _channels.Names[channel], playing.Info.NormalizedTime, _channels.Defaults[channel]);
            _layerValues[channel] = float.Lerp(_layerValues[channel], value, weight);
        }
    }

    private void OverlayCurves(int layer, float weight)
    {
        for (var channel = 0; channel < _values.Length; channel++)
        {
            if (_channels.Drives(layer, channel))
            {
                // Lerp does not clamp, and a layer's weight can be set above 1.
                _values[channel] = float.Lerp(_values[channel], _layerValues[channel], Math.Min(weight, 1));
            }
        }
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
                // This bone would otherwise turn with whatever the earlier layers did to its
                // parent. Undoing the parent's facing in the mix so far keeps the clip's own.
                _statePose[bone].Rotation = Quaternion.Conjugate(Facing(_pose, parent)) * Facing(_statePose, bone);
            }
        }
    }

    private Quaternion Facing(BonePose[] pose, int bone) =>
        bone < 0 ? Quaternion.Identity : Facing(pose, _rig.Bones[bone].Parent) * pose[bone].Rotation;

    private void Mirror(float weight)
    {
        // The loop overwrites the pose while it still needs the other side's bones, so it reads
        // them from a copy.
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
