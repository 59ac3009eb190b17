#!/usr/bin/env bash
# Publishes the self-contained Linux game, sees that it carries the licences of all that it ships, starts it from
# another folder with no SDK in sight, and closes it again.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/requirements.sh
require jq
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

dotnet publish src/Corvayne.Desktop --configuration Release --self-contained --use-current-runtime \
  --output "$folder/game" --verbosity quiet

# Each library that the runtime loads, the runtime itself included, and the typeface have their part of the notices.
notices="$folder/game/THIRD-PARTY-NOTICES.txt"
unlicensed=()
for library in $(jq -r '.libraries | to_entries[] | select(.value.type | IN("package", "runtimepack")) | .key' \
  "$folder/game/Corvayne.deps.json"); do
  library=${library#runtimepack.}
  grep -qxF "${library%/*} ${library#*/}" "$notices" || unlicensed+=("$library")
done
grep -q '^The Inter typeface' "$notices" && grep -q '^SIL OPEN FONT LICENSE' "$notices" || unlicensed+=(Inter)
if [ ${#unlicensed[@]} -gt 0 ]; then
  echo "The published game carries no licence for: ${unlicensed[*]}" >&2
  exit 1
fi

cd /
env -i DISPLAY="$DISPLAY" XAUTHORITY="${XAUTHORITY:-}" HOME="$folder" \
  "$folder/game/Corvayne" --data-dir "$folder/data" &
game=$!
log="$folder/data/corvayne.log"
for _ in $(seq 120); do
  if grep -qs 'has loaded' "$log" || ! kill -0 $game 2>/dev/null; then break; fi
  sleep 0.5
done
kill $game
wait $game

if grep -q 'has loaded' "$log" && ! grep '\[ERR\]' "$log"; then
  echo "The published game starts and closes cleanly."
else
  echo "The published game did not start cleanly." >&2
  exit 1
fi
