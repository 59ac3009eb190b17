#!/usr/bin/env bash
# Measures how soon the game's sound answers a key, from outside the game:
#   tools/measure-latency.sh [PRESSES] [--as USER] [-- COMMAND THAT KEEPS THE MACHINE BUSY]
# The game itself, built for release, runs in its window on a virtual display as an ordinary user (USER, or "nobody"
# when root runs this), with no raised priority, into a sound server of its own (tools/sound-rig.sh). On a fresh data
# folder it opens in the cellar's run, where Space jumps. The workbench's "presses" presses Space through the display's
# test extension and at the same instant plays a 3 ms marker into the same sink through a stream of its own;
# "latency" then finds in the recording each marker and the first sample of the jump's sound after it. The figure is
# the one to the other; the marker's own path, a few milliseconds, is printed apart and left out.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/requirements.sh"

presses=40
if [[ ${1:-} =~ ^[0-9]+$ ]]; then
  presses=$1
  shift
fi
as=
if [[ ${1:-} == --as ]]; then
  as=${2:?--as takes a user}
  shift 2
fi
[[ ${1:-} == -- ]] && shift
beside=("$@")
[ -z "$as" ] && [ "$(id -u)" = 0 ] && as=nobody
[ "$as" = "$(id -un)" ] && as=
[ -z "$as" ] || [ "$(id -u)" = 0 ] || { echo "Only root can run the game as another user." >&2; exit 2; }

require_virtual_display
require pulseaudio pulseaudio-utils xdotool x11-utils xauth libxtst6 libpulse0
build "$root/src/Corvayne.Desktop"
build "$root/tools/Corvayne.Workbench"
workbench=(dotnet "$root/artifacts/bin/Corvayne.Workbench/release/Corvayne.Workbench.dll")

out=$(mktemp -d "${TMPDIR:-/tmp}/corvayne-latency-XXXXXX")
source "$root/tools/sound-rig.sh"
trap close_rig EXIT
open_sound_server "$out"
# The game's own user may pass through the folder to the server's socket, and owns its data and home.
chmod 711 "$out"
mkdir -p "$out/data" "$out/home"
[ -n "$as" ] && chown "$as" "$out/data" "$out/home"

# A virtual display of the rig's own, that the game's user may reach by a cookie of its own copy.
for number in $(seq 90 190); do [ -e /tmp/.X$number-lock ] || break; done
export DISPLAY=:$number XAUTHORITY=$out/display.auth
touch "$XAUTHORITY"
xauth -q -f "$XAUTHORITY" add "$DISPLAY" . "$(mcookie)"
Xvfb "$DISPLAY" -screen 0 1920x1080x24 -nolisten tcp -auth "$XAUTHORITY" >"$out/display.log" 2>&1 &
rig_pids+=($!)
for _ in $(seq 100); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

cp "$XAUTHORITY" "$out/home/display.auth"
game=(env HOME="$out/home" XDG_RUNTIME_DIR="$out/home" DISPLAY="$DISPLAY" XAUTHORITY="$out/home/display.auth"
  PULSE_SERVER="$PULSE_SERVER" DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  dotnet "$root/artifacts/bin/Corvayne.Desktop/release/Corvayne.dll" --data-dir "$out/data" --seed 1)
if [ -n "$as" ]; then
  chown "$as" "$out/home/display.auth"
  game=(runuser -u "$as" -- "${game[@]}")
fi
"${game[@]}" >"$out/game.log" 2>&1 &
rig_pids+=($!)

# Waits for the game's log to say so much, for at most the seconds given.
await() {
  for _ in $(seq $(($2 * 10))); do grep -q "$1" "$out/data/corvayne.log" 2>/dev/null && return 0; sleep 0.1; done
  echo "The game did not come to: $1. Its log is in $out." >&2
  exit 1
}
# Clicks a point of the game's 1280 x 720 window.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

await 'Scene "Boot" has loaded' 120
window=$(xdotool search --sync --onlyvisible --name '^Corvayne$' | head -1)
# On a fresh folder the game first asks for consent, then opens in the cellar with a story over it, which is closed.
for _ in $(seq 12); do
  click 790 564
  sleep 0.3
  click 933 624
  grep -q 'Scene "Tutorial" has loaded' "$out/data/corvayne.log" && break
  sleep 5
done
await 'Scene "Tutorial" has loaded' 60
# The story's pages are turned until the game says that its welcome is over; its button stays in one place.
for _ in $(seq 40); do
  grep -q '"tutorial_name":"Welcome"' "$out/data/analytics.jsonl" 2>/dev/null && break
  click 942 607
  sleep 1.5
done
grep -q '"tutorial_name":"Welcome"' "$out/data/analytics.jsonl" || echo "The cellar's story did not close." >&2
sleep 1

record_sink "$out/recording.f32"
start_beside "$out/beside.log" "${beside[@]}"
uptime >"$out/load.txt"
shot() { command -v import >/dev/null && import -window root "$1" 2>/dev/null || true; }
shot "$out/start.png"
# PULSE_LATENCY_MSEC, which tries another hold on the game, would hold up the marker as well.
env -u PULSE_LATENCY_MSEC "${workbench[@]}" presses --count "$presses" | tee "$out/presses.txt"
uptime >>"$out/load.txt"
shot "$out/end.png"
close_rig
trap - EXIT

"${workbench[@]}" latency "$out/recording.f32" --presses "$presses" | tee "$out/latency.txt"
echo "Load average at the start and at the end: $(head -1 "$out/load.txt" | sed 's/.*average: //') and" \
  "$(tail -1 "$out/load.txt" | sed 's/.*average: //')."
echo "Recording and logs: $out"
