# Sourced by the scripts that measure the game's sound from outside it: a sound server of the caller's own, with one
# 48 kHz float sink that plays nowhere, whose monitor can be recorded, and a load to measure beside.

# Starts the server, its files under the folder given, and points this shell's clients at it. A socket that another user
# may reach, as a game run as an ordinary user must, is left in that folder's "socket" folder.
open_sound_server() {
  local folder=$1
  export XDG_RUNTIME_DIR=$folder/run PULSE_RUNTIME_PATH=$folder/run/pulse PULSE_STATE_PATH=$folder/run/state
  mkdir -p -m 700 "$XDG_RUNTIME_DIR" "$PULSE_RUNTIME_PATH" "$PULSE_STATE_PATH"
  mkdir -p -m 755 "$folder/socket"
  export PULSE_SERVER=unix:$folder/socket/native
  pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=no --log-target=file:"$folder/server.log" \
    -L "module-native-protocol-unix auth-anonymous=1 socket=$folder/socket/native" \
    -L "module-null-sink sink_name=recorded format=float32le rate=48000 channels=2" &
  rig_pids+=($!)
  for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
  pactl set-default-sink recorded
}

# Records what reaches the sink, as raw interleaved 32-bit floats, into the file given, until the rig ends.
record_sink() {
  parec --device=recorded.monitor --format=float32le --rate=48000 --channels=2 --raw >"$1" &
  rig_pids+=($!)
}

# Runs a command that keeps the machine busy, in a group of its own so that the whole of it, and only it, can be ended
# with the rig; its output goes to the file given first.
start_beside() {
  local log=$1
  shift
  [ $# -gt 0 ] || return 0
  setsid "$@" >"$log" 2>&1 &
  rig_busy=$!
}

# Whether the server still runs: one that ended early leaves a short recording.
sound_server_alive() { kill -0 "${rig_pids[0]}" 2>/dev/null; }

# Ends the load, the recording and the server, in that order; safe to call twice.
close_rig() {
  local pid
  [ -z "$rig_busy" ] || kill -- -"$rig_busy" 2>/dev/null || true
  rig_busy=
  for pid in "${rig_pids[@]}"; do kill -- "$pid" 2>/dev/null || true; done
  for pid in "${rig_pids[@]}"; do wait "$pid" 2>/dev/null || true; done
  rig_pids=()
}

rig_pids=()
rig_busy=
