#!/usr/bin/env bash
# Publishes the self-contained Linux game, starts it from another folder with no SDK in sight, and closes it again.
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT

dotnet publish src/Corvayne.Desktop --configuration Release --self-contained --use-current-runtime \
  --output "$folder/game" --verbosity quiet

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
