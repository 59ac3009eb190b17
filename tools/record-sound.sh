#!/usr/bin/env bash
# Records what leaves the game and lists its cuts to digital zero:
#   tools/record-sound.sh tavern|runs|trips [SECONDS] [-- COMMAND THAT KEEPS THE MACHINE BUSY]
# A sound server of this user's own (tools/sound-rig.sh) takes the game's output; its sink is recorded while the
# workbench plays the place in the game's window on a virtual display. The recording, the game's log and the server's
# stay in the folder that the script names at the end.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/requirements.sh"

place=${1:?tavern, runs or trips}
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
source "$root/tools/sound-rig.sh"
trap close_rig EXIT
open_sound_server "$out"
record_sink "$out/recording.f32"
start_beside "$out/beside.log" "${beside[@]}"

# A game that hangs, as one may when its sound server goes away, is ended a while after its time.
on_virtual_display timeout --kill-after=10 $((seconds + 180)) "${workbench[@]}" listen "$place" --seconds "$seconds" \
  >"$out/game.log" 2>&1 || {
  tail -5 "$out/game.log" >&2
  echo "The game failed or did not end by itself: what was recorded follows." >&2
  failed=1
}
sleep 0.5
sound_server_alive || echo "The sound server ended before the game did: the recording is short." >&2
close_rig
trap - EXIT

"${workbench[@]}" cuts "$out/recording.f32"
echo "The game's log on late periods and dropouts:"
grep -i -E 'late|underrun|behind' "$out/game.log" || echo "  (nothing)"
echo "Recording and logs: $out"
exit ${failed:-0}
