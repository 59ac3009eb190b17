#!/usr/bin/env bash
# Records what leaves the game and lists its cuts to digital zero:
#   tools/record-sound.sh tavern|runs [SECONDS] [-- COMMAND THAT KEEPS THE MACHINE BUSY]
# A sound server of this user's own, with one 48 kHz float sink that plays nowhere, takes the game's output; its monitor
# is recorded while the workbench plays the place in the game's window on a virtual display. The recording, the game's
# log and the server's stay in the folder that the script names at the end.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/requirements.sh"

place=${1:?tavern or runs}
shift
seconds=300
if [[ ${1:-} =~ ^[0-9]+$ ]]; then
  seconds=$1
  shift
fi
[[ ${1:-} == -- ]] && shift
beside=("$@")

require_virtual_display
require pulseaudio pulseaudio-utils
build "$root/tools/Corvayne.Workbench"
workbench=(dotnet "$root/artifacts/bin/Corvayne.Workbench/release/Corvayne.Workbench.dll")

out=$(mktemp -d "${TMPDIR:-/tmp}/corvayne-sound-XXXXXX")
export XDG_RUNTIME_DIR=$out/run PULSE_RUNTIME_PATH=$out/run/pulse PULSE_STATE_PATH=$out/run/state
mkdir -p -m 700 "$XDG_RUNTIME_DIR" "$PULSE_RUNTIME_PATH" "$PULSE_STATE_PATH"
export PULSE_SERVER=unix:$PULSE_RUNTIME_PATH/native

pids=()
busy=
stop() {
  local pid
  [ -n "$busy" ] && kill -- -"$busy" 2>/dev/null
  for pid in "${pids[@]}"; do kill -- "$pid" 2>/dev/null || true; done
  for pid in "${pids[@]}"; do wait "$pid" 2>/dev/null || true; done
}
trap stop EXIT

pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no --log-target=file:"$out/server.log" \
  -L "module-native-protocol-unix auth-anonymous=1 socket=$PULSE_RUNTIME_PATH/native" \
  -L "module-null-sink sink_name=recorded format=float32le rate=48000 channels=2" &
pids+=($!)
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
pactl set-default-sink recorded

parec --device=recorded.monitor --format=float32le --rate=48000 --channels=2 --raw >"$out/recording.f32" &
pids+=($!)

if [ ${#beside[@]} -gt 0 ]; then
  # In a group of its own, so that the whole of it, and only it, can be ended with the recording.
  setsid "${beside[@]}" >"$out/beside.log" 2>&1 &
  busy=$!
fi

# A game that hangs, as one may when its sound server goes away, is ended a while after its time.
on_virtual_display timeout --kill-after=10 $((seconds + 180)) "${workbench[@]}" listen "$place" --seconds "$seconds" \
  >"$out/game.log" 2>&1 || {
  tail -5 "$out/game.log" >&2
  echo "The game failed or did not end by itself: what was recorded follows." >&2
  failed=1
}
sleep 0.5
kill -0 "${pids[0]}" 2>/dev/null || echo "The sound server ended before the game did: the recording is short." >&2
stop
trap - EXIT

"${workbench[@]}" cuts "$out/recording.f32"
echo "The game's log on late periods and dropouts:"
grep -i -E 'late|underrun|behind' "$out/game.log" || echo "  (nothing)"
echo "Recording and logs: $out"
exit ${failed:-0}
